namespace Pierside.Engine;

/// <summary>Where particles start and which way they set off, in their system's own space.</summary>
public sealed class EmitterShape : Asset
{
    private readonly Func<RandomStream, (Vector3 Position, Vector3 Direction)> draw;

    private EmitterShape(Func<RandomStream, (Vector3, Vector3)> draw) => this.draw = draw;

    /// <summary>From the origin, in every direction.</summary>
    public static EmitterShape Point { get; } = Sphere(0f);

    /// <summary>From inside a ball, outward.</summary>
    public static EmitterShape Sphere(float radius) => new(random =>
    {
        var direction = random.OnSphere();
        return (direction * radius * MathF.Cbrt(random.Float()), direction);
    });

    /// <summary>From a level disc, upward, leaning out by as much as <paramref name="degrees"/> at its rim.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0f) => new(random =>
    {
        var spot = random.InsideCircle();
        var outward = new Vector3(spot.X, 0f, spot.Y);
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(degrees) * spot.Length());
        return (outward * radius, outward.Normalized() * sine + Vector3.UnitY * cosine);
    });

    /// <summary>From inside a box around the origin, upward.</summary>
    public static EmitterShape Box(Vector3 size) => new(random =>
        (size * (new Vector3(random.Float(), random.Float(), random.Float()) - new Vector3(0.5f)), Vector3.UnitY));

    internal (Vector3 Position, Vector3 Direction) Draw(RandomStream random) => draw(random);
}
