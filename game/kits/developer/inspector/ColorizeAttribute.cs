/// <summary>Has an inspector tint a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColorizeAttribute(int r, int g, int b) : Attribute
{
    public readonly int r = r;
    public readonly int g = g;
    public readonly int b = b;

    /// <summary>The three numbers as they stand, so that 1 is already full strength.</summary>
    public Color GetColor() => new(r, g, b);
}
