namespace Pierside.Engine;

/// <summary>The keys that the game and its text fields listen to.</summary>
public enum Key
{
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
