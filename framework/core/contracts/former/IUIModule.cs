namespace Morvane.UI;

[Obsolete("IUIModule is obsolete. Use IUIService instead.")]
public interface IUIModule : IUIService;
