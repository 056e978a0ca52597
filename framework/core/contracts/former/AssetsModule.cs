namespace Morvane.Assets;

[Obsolete("AssetsModule is obsolete. Use IAssetsService instead.", DiagnosticId = "FormerContract")]
public interface AssetsModule : IAssetsService;
