namespace Pierside.Engine;

/// <summary>A finger on the screen, or the held left mouse button, in this frame.</summary>
public readonly record struct Touch(long Id, Vector2 Position, TouchPhase Phase);
