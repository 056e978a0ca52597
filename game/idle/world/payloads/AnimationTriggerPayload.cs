/// <summary>The text that sets one of the player's animation triggers for some milliseconds: "Hammer^1500".</summary>
internal static class AnimationTriggerPayload
{
    public static string Write(string trigger, int milliseconds) => $"{trigger}^{milliseconds}";

    public static ReadOnlySpan<char> Trigger(string text) => new Payload(text, '^')[0];

    /// <summary>Null when the text has no time, and 0 when its time cannot be read.</summary>
    public static float? Seconds(string text) =>
        new Payload(text, '^') is { Count: >= 2 } parts ? (parts.Int(1) ?? 0) / 1000f : null;
}
