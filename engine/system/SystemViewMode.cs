namespace Pierside.Engine;

/// <summary>What a <see cref="SystemView"/> takes from the game while it is open.</summary>
public enum SystemViewMode
{
    /// <summary>Only the presses that begin on its own graphics.</summary>
    Floating,

    /// <summary>All input. The game runs on underneath.</summary>
    Modal,

    /// <summary>All input, and the game is paused.</summary>
    Pausing,
}
