namespace Morvane.Data;

[Obsolete("IDataModule is obsolete. Use IDataService instead.")]
public interface IDataModule : IDataService;
