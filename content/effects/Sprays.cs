/*
 * Describes the shared particle effects as data: how many particles start, what they look like,
 * how they move and how they change with age. Each effect is built once, and whoever shows it
 * hands it to a ParticleSystem, for instance through Parts.AddParticles. The looping effects run
 * on, while the others give a single burst. As these are shared objects, an edit here shows
 * wherever the effect is used.
 */
using static Pierside.Content.FairColors;

namespace Pierside.Content;

/// <summary>The particle effects that several attractions share.</summary>
internal static class Sprays
{
    /// <summary>
    /// Grows from nothing to full size at 0.3 of a particle's life, then shrinks back to nothing,
    /// so stars neither pop in nor vanish at full size. Must stay above Puff and Twinkles, whose
    /// initialisers read it.
    /// </summary>
    private static readonly Curve Twinkling = new((0f, 0f), (0.3f, 1f), (1f, 0f));

    /// <summary>
    /// With lives of 0.35 to 0.55, the stars are at their largest some 0.1 to 0.17 after the burst.
    /// </summary>
    public static readonly ParticleEffect Puff = new()
    {
        Bursts = [new(7)],
        Look = ParticleLook.Star,
        Shape = EmitterShape.Sphere(0.3f),
        Speed = (1.5f, 2.5f),
        Drag = 4f,
        Lifetime = (0.35f, 0.55f),
        Size = (0.25f, 0.4f),
        SizeOverLife = Twinkling,
    };

    /// <summary>
    /// Strong drag soon takes the speed out of the burst, after which gravity decides how the
    /// squares fall.
    /// </summary>
    public static readonly ParticleEffect Confetti = new()
    {
        Bursts = [new(28)],
        Look = ParticleLook.Square,
        Shape = EmitterShape.Cone(50f, 0.2f),
        Colors = Party,
        Speed = (4f, 7f),
        Gravity = 6f,
        Drag = 2.6f,
        Lifetime = (0.9f, 1.4f),
        Size = (0.09f, 0.15f),
        Spin = (-500f, 500f),
        ColorOverLife = ColorCurve.FadeOut(0.75f),
    };

    public static readonly ParticleEffect Fountain = new()
    {
        IsLooping = true,
        Rate = 45f,
        Look = ParticleLook.Star,
        Shape = EmitterShape.Cone(14f, 0.15f),
        Colors = Party,
        Speed = (6f, 8.5f),
        Gravity = 8f,
        Drag = 0.6f,
        Lifetime = (0.8f, 1.2f),
        Size = (0.3f, 0.5f),
        Spin = (-300f, 300f),
        ColorOverLife = ColorCurve.FadeOut(0.7f),
    };

    /// <summary>
    /// With no speed the one ring stays where it starts, and the whole effect comes from its growth
    /// and fading.
    /// </summary>
    public static readonly ParticleEffect Shockwave = new()
    {
        Bursts = [new(1)],
        Look = ParticleLook.Ring,
        Speed = 0f,
        Lifetime = 0.4f,
        Size = 2f,
        SizeOverLife = Curve.Eased(Ease.Out, 0.2f),
        ColorOverLife = ColorCurve.FadeOut(0.2f),
    };

    /// <summary>
    /// A rate of 5 and a life of 0.7 keep three or four stars in sight at once.
    /// </summary>
    public static readonly ParticleEffect Twinkles = new()
    {
        IsLooping = true,
        Rate = 5f,
        Look = ParticleLook.Star,
        Shape = EmitterShape.Sphere(0.6f),
        Speed = 0.25f,
        Lifetime = 0.7f,
        Size = (0.25f, 0.45f),
        SizeOverLife = Twinkling,
    };

    /// <summary>Sooty puffs that swell and lighten as they roll upward, then shrink away.</summary>
    public static readonly ParticleEffect Smoke = new()
    {
        IsLooping = true,
        Rate = 5.5f,
        Look = ParticleLook.Puff,
        Shape = EmitterShape.Cone(16f, 0.12f),
        Colors = [Color.Hex(0x8A909E), Color.Hex(0x9CA2AE), Color.Hex(0xB1B6C0)],
        Speed = (0.7f, 1f),
        Gravity = -0.5f,
        Drag = 0.5f,
        Lifetime = (1.5f, 2.1f),
        Size = (0.55f, 0.75f),
        Rotation = (0f, 360f),
        Spin = (-35f, 35f),
        SizeOverLife = new Curve((0f, 0.35f), (0.2f, 1f, Ease.Out), (0.7f, 1.45f), (1f, 0.5f, Ease.In)),
        ColorOverLife = new ColorCurve(
            (0f, new Color(0.55f, 0.56f, 0.6f, 0f)), (0.1f, new Color(0.62f, 0.63f, 0.67f, 1f)),
            (0.6f, Color.White), (0.8f, Color.White.WithAlpha(0.85f)), (1f, Color.White.WithAlpha(0f))),
    };

    /// <summary>
    /// Bursts anew each time the 0.9 loop comes round. The longest life is 0.5, so the air is clear
    /// for at least 0.4 between showers.
    /// </summary>
    public static readonly ParticleEffect Sparks = new()
    {
        IsLooping = true,
        Duration = 0.9f,
        Bursts = [new(6)],
        Look = ParticleLook.Star,
        Shape = EmitterShape.Cone(70f),
        Colors = [Lemon, Color.White],
        Speed = (2f, 3.2f),
        Gravity = 9f,
        Lifetime = (0.3f, 0.5f),
        Size = (0.16f, 0.26f),
    };
}
