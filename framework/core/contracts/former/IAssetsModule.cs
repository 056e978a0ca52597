namespace Morvane.Assets;

/// <summary>The earlier name of <see cref="IAssetsService"/>, kept for code that still uses it.</summary>
[Obsolete("IAssetsModule is obsolete. Use IAssetsService instead.")]
public interface IAssetsModule : IAssetsService;
