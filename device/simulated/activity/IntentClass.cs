namespace Pierside.Device.Simulated;

/// <summary>Stands in for <c>android.content.Intent</c>, a wish for some screen of the system.</summary>
internal sealed class IntentClass
{
    public const string Name = "android.content.Intent";

    public Intent New(string action) => new(action);

    /// <summary>A wish for the system screen that its action names.</summary>
    internal sealed record Intent(string Action);
}
