namespace Pierside.Content;

/// <summary>
/// A piece of the HUD that fades to a ghost of itself while a label in the world is read through it: a price, a stall's
/// takings or a "!" drawn at full strength behind it. A ghost still takes clicks. <see cref="LabelWatch"/> drives it.
/// </summary>
internal sealed class GivesWay : Component
{
    /// <summary>How much of the piece shows while it gives way.</summary>
    public const float Ghost = 0.3f;

    /// <summary>It gives way briskly, and comes back at leisure once the label has gone.</summary>
    private const float FadeSeconds = 0.08f, ReturnSeconds = 0.2f;

    /// <summary>
    /// How near a label comes, in canvas units, before the piece fades, and how far it goes before it returns: a label
    /// behind the piece, give or take a little, so that a piece does not flicker as a label slides along its edge.
    /// </summary>
    public const float Near = 2f, Gone = 10f;

    private OpacityGroup fade = null!;
    private Graphic[] graphics = [];

    public float Opacity => fade.Opacity;

    /// <summary>Whether it is fading toward a ghost, or staying one, rather than coming back.</summary>
    public bool IsGivingWay { get; private set; }

    /// <summary>Where on screen it draws in this frame, once measured.</summary>
    public ScreenBox Area { get; private set; }

    /// <summary>Lets the piece give way, together with everything drawn below it.</summary>
    public static void Mark(SceneObject piece) => piece.Add(new GivesWay { fade = piece.Add<OpacityGroup>() });

    /// <summary>Finds where the piece draws in this frame.</summary>
    internal void Measure(Canvas canvas)
    {
        if (graphics.Length == 0)
            graphics = ScreenBox.Shapes(Owner);

        var area = new ScreenBox();
        foreach (var graphic in graphics)
            area.Add(graphic, canvas);
        Area = area;
    }

    /// <summary>Fades toward a ghost or back, as the labels read on screen in this frame ask.</summary>
    /// <param name="scale">Screen pixels to the unit of the canvas.</param>
    internal void Follow(List<ScreenBox> read, float scale)
    {
        var margin = (IsGivingWay ? Gone : Near) * scale;
        var isGhost = false;
        foreach (var label in read)
            isGhost |= Area.Nears(label, margin);
        IsGivingWay = isGhost;

        var (target, seconds) = isGhost ? (Ghost, FadeSeconds) : (1f, ReturnSeconds);
        fade.Opacity = Maths.MoveToward(fade.Opacity, target, Clock.UnscaledFrameTime * (1f - Ghost) / seconds);
    }
}
