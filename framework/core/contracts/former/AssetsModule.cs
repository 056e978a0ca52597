namespace Morvane.Assets;

/// <summary>The earlier name of <see cref="IAssetsService"/>, kept for code that still uses it.</summary>
[Obsolete("AssetsModule is obsolete. Use IAssetsService instead.", DiagnosticId = "FormerContract")]
public interface AssetsModule : IAssetsService;
