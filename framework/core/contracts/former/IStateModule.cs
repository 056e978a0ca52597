namespace Morvane.States;

[Obsolete("IStateModule is obsolete. Use IStateService instead.")]
public interface IStateModule : IStateService;
