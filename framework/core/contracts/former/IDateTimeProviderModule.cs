namespace Morvane;

/// <summary>The earlier name of <see cref="IDateTimeProviderService"/>, kept for code that still uses it.</summary>
[Obsolete("IDateTimeProviderModule is obsolete. Use IDateTimeProviderService instead.")]
public interface IDateTimeProviderModule : IDateTimeProviderService;
