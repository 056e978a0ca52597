/*
 * Defines the lookup of a text by key, where callers must check the result, since the text may be
 * null after false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Localization;

/// <summary>Gives texts in the player's language.</summary>
[ServiceTypeKey(ServicesConfig.Path + "localizationServiceType", "Morvane.Localization.LocalizationService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILocalizationService : ICoreService
{
    bool TryGetString(string key, [NotNullWhen(true)] out string? text);
}
