namespace Morvane.Privacy;

/// <summary>A screen that asks for consents. The configuration names it, and each ask makes a new one.</summary>
public interface IConsentView
{
    ConsentType SupportedConsentTypes { get; }

    /// <param name="consentsStates">The current state of each type that the view is shown for.</param>
    Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> consentsStates);
}
