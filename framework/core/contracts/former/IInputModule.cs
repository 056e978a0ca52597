namespace Morvane.Input;

[Obsolete("IInputModule is obsolete. Use IInputService instead.")]
public interface IInputModule : IInputService;
