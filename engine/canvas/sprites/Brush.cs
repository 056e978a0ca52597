namespace Pierside.Engine;

/// <summary>
/// What a shape is filled with: a gradient from its top to its bottom, or one colour. The default is none.
/// </summary>
public readonly record struct Brush(Color Top, Color Bottom)
{
    public static implicit operator Brush(Color color) => new(color, color);
}
