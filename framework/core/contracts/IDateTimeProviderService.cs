namespace Morvane;

/// <summary>A source of the date and time.</summary>
[ServiceTypeKey(ServicesConfig.Path + "dateTimeServiceType")]
public interface IDateTimeProviderService : ICoreService;
