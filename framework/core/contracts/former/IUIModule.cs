namespace Morvane.UI;

/// <summary>The earlier name of <see cref="IUIService"/>, kept for code that still uses it.</summary>
[Obsolete("IUIModule is obsolete. Use IUIService instead.")]
public interface IUIModule : IUIService;
