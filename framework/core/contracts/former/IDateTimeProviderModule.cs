namespace Morvane;

[Obsolete("IDateTimeProviderModule is obsolete. Use IDateTimeProviderService instead.")]
public interface IDateTimeProviderModule : IDateTimeProviderService;
