/*
 * Describes particle effects as shared, ready-made settings; nothing here plays them. HandTools
 * attaches Sparks, Dust, Suds, Drops and Puffs to the working ends of the tools. Each property
 * holds a single instance, so a change made to it through one user reaches the others. The two
 * curves must stay above the effects, because static initialisers run from top to bottom. World
 * space leaves particles where they were emitted when their source moves on.
 */
namespace Pierside.Content;

/// <summary>The particles that come from people and their tools.</summary>
internal static class FigureEffects
{
    /// <summary>
    /// Starts at 0.3 of full size, peaks a fifth of the way through life and ends at nothing, so
    /// the effects that use it need no fade.
    /// </summary>
    private static readonly Curve PopAndShrink = new((0f, 0.3f), (0.2f, 1f), (0.6f, 0.9f), (1f, 0f));
    /// <summary>
    /// Still growing when life ends, so without the fade that Dust and Puffs pair with it,
    /// particles would vanish at their largest.
    /// </summary>
    private static readonly Curve Billow = new((0f, 0.4f), (1f, 1.3f));

    /// <summary>
    /// One loop lasts one hammer beat, with six sparks at 0.78 of it, about 0.33 seconds in. Taking
    /// both times from HammerBeat keeps the bursts in step with the blows. The longest life, 0.4,
    /// ends just before the next burst, 0.42 later.
    /// </summary>
    public static ParticleEffect Sparks { get; } = new()
    {
        Duration = HandTools.HammerBeat,
        IsLooping = true,
        Bursts = [new(6, HandTools.HammerBeat * 0.78f)],
        Space = ParticleSpace.World,
        Look = ParticleLook.Star,
        Colors = [Palette.Sunshine, Color.White],
        Lifetime = (0.25f, 0.4f),
        Speed = (1.4f, 2.4f),
        Size = (0.14f, 0.24f),
        Spin = (-300f, 300f),
        Gravity = 3f,
        SizeOverLife = PopAndShrink,
    };

    /// <summary>
    /// At 16 a second and a mean life of 0.55 seconds, about nine are in the air at once.
    /// </summary>
    public static ParticleEffect Dust { get; } = new()
    {
        IsLooping = true,
        Rate = 16f,
        Shape = EmitterShape.Cone(70f, 0.15f),
        Space = ParticleSpace.World,
        Colors = [Palette.Cream, Palette.Sand],
        Lifetime = (0.4f, 0.7f),
        Speed = (0.3f, 0.7f),
        Size = (0.25f, 0.4f),
        SizeOverLife = Billow,
        ColorOverLife = ColorCurve.FadeOut(0.2f),
    };

    /// <summary>
    /// Negative gravity makes the rings float up, where Drops, with a positive value, fall.
    /// </summary>
    public static ParticleEffect Suds { get; } = new()
    {
        IsLooping = true,
        Rate = 14f,
        Shape = EmitterShape.Sphere(0.12f),
        Space = ParticleSpace.World,
        Look = ParticleLook.Ring,
        Colors = [Color.White, Palette.Sea.Lighter(0.6f)],
        Lifetime = (0.6f, 1f),
        Speed = (0.3f, 0.7f),
        Size = (0.1f, 0.22f),
        Gravity = -1f,
        SizeOverLife = PopAndShrink,
    };

    public static ParticleEffect Drops { get; } = new()
    {
        IsLooping = true,
        Rate = 12f,
        Space = ParticleSpace.World,
        Colors = [Color.White, Palette.Sea.Lighter(0.5f)],
        Lifetime = (0.35f, 0.55f),
        Speed = (0.6f, 1.3f),
        Size = (0.08f, 0.15f),
        Gravity = 5f,
        SizeOverLife = PopAndShrink,
    };

    /// <summary>
    /// Drag slows each puff while Billow widens it. With 8 a second living 0.45 seconds, three or
    /// four show at a time.
    /// </summary>
    public static ParticleEffect Puffs { get; } = new()
    {
        IsLooping = true,
        Rate = 8f,
        Space = ParticleSpace.World,
        Lifetime = 0.45f,
        Speed = (0.7f, 1.1f),
        Size = (0.18f, 0.28f),
        Drag = 2f,
        SizeOverLife = Billow,
        ColorOverLife = ColorCurve.FadeOut(0.2f),
    };

    /// <summary>Rises round the head of a customer who is being helped.</summary>
    public static ParticleEffect Delight { get; } = new()
    {
        IsLooping = true,
        Rate = 14f,
        Shape = EmitterShape.Cone(70f, 0.5f),
        Space = ParticleSpace.World,
        Look = ParticleLook.Star,
        Colors = [FigureColors.Pink, Palette.Sunshine, Color.White],
        Lifetime = (0.7f, 1f),
        Speed = (0.8f, 1.3f),
        Size = (0.28f, 0.46f),
        Spin = (-120f, 120f),
        Gravity = -0.5f,
        SizeOverLife = PopAndShrink,
    };

    /// <summary>Hides a change of clothes.</summary>
    public static ParticleEffect Fanfare { get; } = new()
    {
        Bursts = [new(36)],
        Shape = EmitterShape.Sphere(0.5f),
        Space = ParticleSpace.World,
        Look = ParticleLook.Star,
        Colors = [FigureColors.Gold, Palette.Sunshine, Color.White],
        Lifetime = (0.7f, 1.2f),
        Speed = (2f, 4f),
        Size = (0.25f, 0.5f),
        Spin = (-240f, 240f),
        Drag = 3f,
        Gravity = -1f,
        SizeOverLife = PopAndShrink,
    };

    /// <summary>Trails behind the festive outfit.</summary>
    public static ParticleEffect Glitter { get; } = new()
    {
        IsLooping = true,
        Rate = 7f,
        Shape = EmitterShape.Sphere(0.55f),
        Space = ParticleSpace.World,
        Look = ParticleLook.Star,
        Colors = [Palette.Sunshine, Color.White],
        Lifetime = (0.6f, 0.9f),
        Speed = 0.3f,
        Size = (0.12f, 0.22f),
        Spin = (-90f, 90f),
        SizeOverLife = PopAndShrink,
    };
}
