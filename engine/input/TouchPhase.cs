namespace Pierside.Engine;

/// <summary>Where a touch is in its life, as of this frame.</summary>
public enum TouchPhase
{
    Began,
    Held,
    Ended,
}
