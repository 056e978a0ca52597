namespace Morvane.States;

/// <summary>The earlier name of <see cref="IStateService"/>, kept for code that still uses it.</summary>
[Obsolete("IStateModule is obsolete. Use IStateService instead.")]
public interface IStateModule : IStateService;
