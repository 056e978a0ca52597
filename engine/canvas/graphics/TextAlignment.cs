namespace Pierside.Engine;

/// <summary>Where a text sits within its box, along one direction.</summary>
public enum TextAlignment
{
    Center,

    /// <summary>At the left, or at the top.</summary>
    Start,

    /// <summary>At the right, or at the bottom.</summary>
    End,
}
