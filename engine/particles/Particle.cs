namespace Pierside.Engine;

/// <summary>One live particle. Its position and velocity are in its system's <see cref="ParticleSpace"/>.</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Degrees about the line of sight.</summary>
    public float Rotation;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public Color StartColor;
    public float StartSize;
    public float StartLifetime;
    public float RemainingLifetime;

    /// <summary>
    /// The colour now, which the system works out from <see cref="StartColor"/> and the age when its particles are read.
    /// </summary>
    public Color Color;

    /// <summary>The width now, which the system works out from <see cref="StartSize"/> and the age when read.</summary>
    public float Size;

    /// <summary>The part of its life that has passed, 0..1.</summary>
    public readonly float Age => Maths.Fraction(StartLifetime, 0f, RemainingLifetime);
}
