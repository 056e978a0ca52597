using static System.FormattableString;

namespace Pierside.Engine;

/// <summary>One shape of an icon. Strokes are centred on the path, with round ends and corners.</summary>
/// <param name="Path">SVG path text.</param>
public sealed record IconLayer(string Path, Brush Fill = default, Stroke Stroke = default)
{
    public Matrix3x2 Placement { get; init; } = Matrix3x2.Identity;

    /// <summary>A stroke without a fill.</summary>
    public static IconLayer Line(string path, Color color, float width) => new(path, Stroke: new Stroke(color, width));

    public static IconLayer Circle(float x, float y, float radius, Brush fill, Stroke stroke = default) =>
        Ellipse(x, y, radius, radius, fill, stroke);

    public static IconLayer Ellipse(float x, float y, float rx, float ry, Brush fill, Stroke stroke = default) =>
        new(Invariant($"M{x - rx} {y}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0z"), fill, stroke);

    /// <summary>A rectangle by its top left corner.</summary>
    public static IconLayer Box(
        float x, float y, float width, float height, float radius, Brush fill, Stroke stroke = default)
    {
        var r = MathF.Min(radius, MathF.Min(width, height) / 2f);
        var (right, bottom, arc) = (x + width, y + height, Invariant($"a{r} {r} 0 0 1"));
        var path = Invariant($"M{x + r} {y}H{right - r}{arc} {r} {r}V{bottom - r}{arc} {-r} {r}")
            + Invariant($"H{x + r}{arc} {-r} {-r}V{y + r}{arc} {r} {-r}z");
        return new IconLayer(path, fill, stroke);
    }

    /// <summary>A slice of a disc, between two angles in degrees clockwise from twelve o'clock.</summary>
    public static IconLayer Slice(
        float x, float y, float radius, float from, float to, Brush fill, Stroke stroke = default)
    {
        var arc = Invariant($"A{radius} {radius} 0 0 1");
        return new(Invariant($"M{x} {y}L{Rim(from)}{arc} {Rim((from + to) / 2f)}{arc} {Rim(to)}z"), fill, stroke);

        string Rim(float degrees) =>
            Invariant($"{x + radius * float.SinPi(degrees / 180f)} {y - radius * float.CosPi(degrees / 180f)}");
    }

    /// <summary>The layer turned clockwise about a point.</summary>
    public IconLayer Turned(float degrees, float x, float y) =>
        this with { Placement = Placement * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new(x, y)) };

    /// <summary>
    /// The layer scaled about the view box's corner and then moved, to use one drawing inside another.
    /// </summary>
    public IconLayer Placed(float x, float y, float scale = 1f) =>
        this with { Placement = Placement * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, y) };
}
