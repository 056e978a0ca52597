namespace Morvane;

/// <summary>
/// A service that <see cref="Core"/> discovers, creates without arguments, and initializes after those it depends on.
/// Unless it says otherwise with <see cref="RequiredServicesAttribute"/> or
/// <see cref="InitializeAfterServicesAttribute"/>, those are all the standard services.
/// </summary>
public interface ICoreService : ICoreServiceBase;
