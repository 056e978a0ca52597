namespace Pierside.Desktop;

/// <summary>
/// Something outside the game keeps it from running. The message is one plain sentence for the player.
/// </summary>
internal sealed class HostException(string message) : Exception(message);
