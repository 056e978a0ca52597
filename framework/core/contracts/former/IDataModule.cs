namespace Morvane.Data;

/// <summary>The earlier name of <see cref="IDataService"/>, kept for code that still uses it.</summary>
[Obsolete("IDataModule is obsolete. Use IDataService instead.")]
public interface IDataModule : IDataService;
