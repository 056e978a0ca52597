/// <summary>The text of the joystick's deflection, right and up on the screen: "0.6/-0.8".</summary>
internal static class JoystickVectorPayload
{
    public const string Released = "0/0";

    public static string Write(Vector2 deflection) => NumberText.Pair(deflection.X, '/', deflection.Y);

    /// <summary>A number that cannot be read counts as 0.</summary>
    public static Vector2? Read(string text) => new Payload(text, '/') is { Count: >= 2 } parts
        ? new Vector2(parts.Float(0) ?? 0f, parts.Float(1) ?? 0f)
        : null;
}
