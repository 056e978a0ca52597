namespace Morvane.Privacy;

/// <summary>Shows nothing and changes nothing, since this setting belongs to the operating system.</summary>
public sealed class AdvertisingIdentifierConsentView : IConsentView
{
    public ConsentType SupportedConsentTypes => ConsentType.AdvertisingIdentifier;

    public Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> consentsStates) =>
        Task.FromResult(new ConsentViewResult(consentsStates));
}
