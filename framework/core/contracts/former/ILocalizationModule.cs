namespace Morvane.Localization;

[Obsolete("ILocalizationModule is obsolete. Use ILocalizationService instead.")]
public interface ILocalizationModule : ILocalizationService;
