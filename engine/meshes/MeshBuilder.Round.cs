namespace Pierside.Engine;

public sealed partial class MeshBuilder
{
    public MeshBuilder Sphere(Vector3 at, float radius, Color color, int sides = DefaultSides, Color? stripe = null) =>
        Ellipsoid(at, new Vector3(radius), color, sides: sides, stripe: stripe);

    public MeshBuilder Ellipsoid(
        Vector3 at, Vector3 radii, Color color, Vector3 turn = default, int sides = DefaultSides, Color? stripe = null)
    {
        using var frame = At(at, turn, radii);
        return Revolve(Curve(Vector2.Zero, 1f, -90f, 90f, Math.Max(2, sides / 2)), sides, color, stripe);
    }

    /// <summary>The upper half of an ellipsoid, with its flat base on <paramref name="at"/>.</summary>
    public MeshBuilder Dome(
        Vector3 at, Vector3 radii, Color color, Vector3 turn = default, int sides = DefaultSides, Color? stripe = null)
    {
        using var frame = At(at, turn, radii);
        Revolve(Curve(Vector2.Zero, 1f, 0f, 90f, Math.Max(2, sides / 4)), sides, color, stripe);
        return Lathe(Vector3.Zero, [Vector2.Zero, Vector2.UnitX], color, sides: sides);
    }

    /// <summary>A capsule whose <paramref name="height"/> includes its round ends.</summary>
    public MeshBuilder Capsule(
        Vector3 at, float radius, float height, Color color, Vector3 turn = default, int sides = DefaultSides)
    {
        using var frame = At(at, turn);
        var (end, steps) = (new Vector2(0f, MathF.Max(0f, height / 2f - radius)), Math.Max(2, sides / 4));
        OutlinePoint[] profile =
            [.. Outlines.ArcPoints(-end, radius, -90f, 0f, steps), .. Outlines.ArcPoints(end, radius, 0f, 90f, steps)];
        return Revolve([.. profile.Zip(profile.Skip(1))], sides, color, null);
    }

    /// <summary>A cylinder, with a <paramref name="bevel"/> on both rims if it is given one.</summary>
    public MeshBuilder Cylinder(
        Vector3 at, float radius, float height, Color color, Vector3 turn = default, int sides = DefaultSides,
        Color? stripe = null, float bevel = 0f)
    {
        var (top, inner) = (height / 2f, radius - bevel);
        ReadOnlySpan<Vector2> profile =
        [
            new(0f, -top), new(inner, -top), new(radius, bevel - top),
            new(radius, top - bevel), new(inner, top), new(0f, top),
        ];
        return Lathe(at, profile, color, turn, sides, stripe);
    }

    /// <summary>A cone with its base on <paramref name="at"/>.</summary>
    public MeshBuilder Cone(
        Vector3 at, float radius, float height, Color color, Vector3 turn = default, int sides = DefaultSides,
        Color? stripe = null) => Frustum(at, radius, 0f, height, color, turn, sides, stripe);

    /// <summary>A cone without its tip, with its base on <paramref name="at"/>.</summary>
    public MeshBuilder Frustum(
        Vector3 at, float baseRadius, float topRadius, float height, Color color, Vector3 turn = default,
        int sides = DefaultSides, Color? stripe = null)
    {
        ReadOnlySpan<Vector2> profile = [Vector2.Zero, new(baseRadius, 0f), new(topRadius, height), new(0f, height)];
        return Lathe(at, profile, color, turn, sides, stripe);
    }

    /// <summary>
    /// A level ring seen from above; a disc when the inner radius is 0. Its texture's v runs from 0 inside to 1
    /// outside, as <see cref="FoamMaterial"/> needs.
    /// </summary>
    public MeshBuilder Ring(
        Vector3 at, float innerRadius, float outerRadius, Color color, Vector3 turn = default, int sides = DefaultSides)
    {
        using var frame = At(at, turn);
        OutlinePoint inner = new(new(innerRadius, 0f), Vector2.UnitY), outer = new(new(outerRadius, 0f), Vector2.UnitY);
        return Revolve([(inner, outer)], sides, color, null);
    }

    /// <summary>
    /// A level torus. An <paramref name="arc"/> of less than 360 degrees runs from +x toward +z, with closed ends.
    /// </summary>
    public MeshBuilder Torus(
        Vector3 at, float radius, float tubeRadius, Color color, Vector3 turn = default, int sides = 16,
        int tubeSides = 6, float arc = 360f, Color? stripe = null, int stripeWidth = 1)
    {
        using var frame = At(at, turn);
        var profile = Curve(new Vector2(radius, 0f), tubeRadius, 0f, 360f, tubeSides);
        if (arc < 360f)
        {
            Vector2[] section = [.. profile.Select(edge => edge.Start.Position)];
            Cap([.. section.Select(point => Swing(point, 0f)).Reverse()], color);
            Cap([.. section.Select(point => Swing(point, arc))], color);
        }

        return Revolve(profile, sides, color, stripe, arc, stripeWidth);
    }

    /// <summary>
    /// A profile of (radius, height) points spun about y. It runs up the outside, and begins and ends at radius 0 for
    /// a closed shape. Gentle bends are shaded smoothly and sharp ones keep their edge.
    /// </summary>
    public MeshBuilder Lathe(
        Vector3 at, ReadOnlySpan<Vector2> profile, Color color, Vector3 turn = default, int sides = DefaultSides,
        Color? stripe = null)
    {
        using var frame = At(at, turn);
        return Revolve(Outlines.Edges(profile, isClosed: false), sides, color, stripe);
    }

    private static (OutlinePoint Start, OutlinePoint End)[] Curve(
        Vector2 center, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = Outlines.ArcPoints(center, radius, fromDegrees, toDegrees, steps);
        return [.. points.Zip(points.Skip(1))];
    }

    private static Vector3 Swing(Vector2 point, float degrees)
    {
        var around = Outlines.Direction(degrees) * point.X;
        return new Vector3(around.X, point.Y, around.Y);
    }

    private MeshBuilder Revolve(
        (OutlinePoint Start, OutlinePoint End)[] profile, int sides, Color color, Color? stripe, float arc = 360f,
        int stripeWidth = 1)
    {
        for (var side = 0; side < sides; side++)
        {
            var paint = side / stripeWidth % 2 == 1 ? stripe ?? color : color;
            for (var row = 0; row < profile.Length; row++)
            {
                var (start, end) = profile[row];
                Facet(
                    Point(start, row, side, paint), Point(end, row + 1, side, paint),
                    Point(end, row + 1, side + 1, paint), Point(start, row, side + 1, paint));
            }
        }

        return this;

        Vertex Point(OutlinePoint point, int row, int side, Color paint)
        {
            var uv = new Vector2((float)side / sides, (float)row / profile.Length);
            return new Vertex(Swing(point.Position, uv.X * arc), Swing(point.Normal, uv.X * arc), paint, uv);
        }
    }

    private void Cap(ReadOnlySpan<Vector3> corners, Color color)
    {
        for (var i = 2; i < corners.Length; i++)
            Triangle(corners[0], corners[i - 1], corners[i], color);
    }
}
