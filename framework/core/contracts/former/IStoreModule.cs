namespace Morvane.Store;

/// <summary>The earlier name of <see cref="IStoreService"/>, kept for code that still uses it.</summary>
[Obsolete("IStoreModule is obsolete. Use IStoreService instead.")]
public interface IStoreModule : IStoreService;
