namespace Pierside.Engine;

/// <summary>The way an image grows with its fill amount.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Radial,
}
