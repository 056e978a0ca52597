namespace Morvane.Advertisements;

/// <summary>The earlier name of <see cref="IAdvertsService"/>, kept for code that still uses it.</summary>
[Obsolete("IAdvertsModule is obsolete. Use IAdvertsService instead.")]
public interface IAdvertsModule : IAdvertsService;
