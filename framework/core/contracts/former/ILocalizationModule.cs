namespace Morvane.Localization;

/// <summary>The earlier name of <see cref="ILocalizationService"/>, kept for code that still uses it.</summary>
[Obsolete("ILocalizationModule is obsolete. Use ILocalizationService instead.")]
public interface ILocalizationModule : ILocalizationService;
