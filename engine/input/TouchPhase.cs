namespace Pierside.Engine;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}
