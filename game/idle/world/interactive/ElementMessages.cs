/// <summary>The methods that an interactive element calls by name on the other components of its object.</summary>
internal static class ElementMessages
{
    public const string StartInteraction = "CallStartInteraction";
    public const string CompleteInteraction = "CallCompleteInteraction";
    public const string BreakInteraction = "CallBreakInteraction";
    public const string SetIdleAndReady = "CallSetIdleAndReady";
    public const string SetReadyToUse = "CallSetReadyToUse";
    public const string InstantAction = "CallInstantAction";
}
