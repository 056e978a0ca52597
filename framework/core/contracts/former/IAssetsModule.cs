namespace Morvane.Assets;

[Obsolete("IAssetsModule is obsolete. Use IAssetsService instead.")]
public interface IAssetsModule : IAssetsService;
