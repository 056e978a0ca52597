namespace Pierside.Engine;

/// <summary>What a particle system emits, and how its particles move and look.</summary>
/// <example><code>
/// new ParticleEffect
/// {
///     Bursts = [new(40)], Shape = EmitterShape.Cone(30), Speed = (4, 7), Gravity = 9, Drag = 1.5f,
///     Look = ParticleLook.Square, Colors = [coral, mint], Spin = (-400, 400),
///     ColorOverLife = ColorCurve.FadeOut(0.7f),
/// };
/// </code></example>
public sealed class ParticleEffect : Asset
{
    private const float ShortestDuration = 0.01f;

    /// <summary>Seconds that one pass of emitting lasts.</summary>
    public float Duration { get; init => field = MathF.Max(ShortestDuration, value); } = 1f;

    public bool IsLooping { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public IReadOnlyList<ParticleBurst> Bursts { get; init; } = [];

    /// <summary>Nothing is emitted while this many are alive.</summary>
    public int MostParticles { get; init; } = 500;

    public EmitterShape Shape { get; init; } = EmitterShape.Point;

    public ParticleSpace Space { get; init; }

    public ParticleLook Look { get; init; }

    public FloatRange Lifetime { get; init; } = 1f;

    public FloatRange Speed { get; init; } = 1f;

    public FloatRange Size { get; init; } = 0.2f;

    /// <summary>Degrees.</summary>
    public FloatRange Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Acceleration down the world's y axis; less than 0 makes particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>
    /// How fast the air slows particles: at 1, they lose about two thirds of their speed in a second.
    /// </summary>
    public float Drag { get; init; }

    /// <summary>A factor on the start size, over the age 0..1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>A factor on the start colour, over the age 0..1.</summary>
    public ColorCurve? ColorOverLife { get; init; }

    internal Particle NewParticle(RandomStream random)
    {
        var (position, direction) = Shape.Draw(random);
        var lifetime = Lifetime.Draw(random);
        return new Particle
        {
            Position = position,
            Velocity = direction * Speed.Draw(random),
            Rotation = Rotation.Draw(random),
            Spin = Spin.Draw(random),
            StartColor = random.Pick(Colors),
            StartSize = Size.Draw(random),
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
        };
    }

    internal void ShowAge(ref Particle particle)
    {
        var age = particle.Age;
        particle.Size = particle.StartSize * (SizeOverLife?.Sample(age) ?? 1f);
        particle.Color = particle.StartColor * (ColorOverLife?.Sample(age) ?? Color.White);
    }
}
