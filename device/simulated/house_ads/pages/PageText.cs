namespace Pierside.Device.Simulated;

/// <summary>A heading, a paragraph or a link's caption.</summary>
/// <param name="Background">Null when the page gives it none of its own.</param>
internal sealed record PageText(string Text, Color Color, Brush? Background = null, bool IsHeading = false);
