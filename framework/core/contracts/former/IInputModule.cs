namespace Morvane.Input;

/// <summary>The earlier name of <see cref="IInputService"/>, kept for code that still uses it.</summary>
[Obsolete("IInputModule is obsolete. Use IInputService instead.")]
public interface IInputModule : IInputService;
