namespace Pierside.Device.Simulated;

/// <summary>A heading, a paragraph or a link's caption.</summary>
/// <param name="Background">Null when it stands on the page's own background.</param>
internal sealed record PageText(string Text, Color Color, Brush? Background = null, bool IsHeading = false);
