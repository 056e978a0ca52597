namespace Pierside.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Scene">Null for the game's first scene.</param>
/// <param name="Size">Null for a window that suits the screen.</param>
/// <param name="Frames">How many frames to run; null to run until the player quits.</param>
/// <param name="Screenshot">Where to save the last frame, if anywhere.</param>
internal sealed record HostOptions(
    string DataFolder,
    string? Scene,
    (int Width, int Height)? Size,
    int? Frames,
    string? Screenshot);
