namespace Morvane.Store;

[Obsolete("IStoreModule is obsolete. Use IStoreService instead.")]
public interface IStoreModule : IStoreService;
