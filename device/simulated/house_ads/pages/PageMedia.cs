namespace Pierside.Device.Simulated;

/// <summary>The one file that a page may show.</summary>
/// <param name="Picture">Null for a video.</param>
/// <param name="TextsBefore">How many of the page's texts come before it.</param>
internal sealed record PageMedia(string Path, Texture? Picture, int TextsBefore);
