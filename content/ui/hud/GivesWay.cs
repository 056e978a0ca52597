namespace Pierside.Content;

/// <summary>
/// A piece of the HUD that fades to a ghost of itself while a label in the world is behind it, so that a price, a
/// stall's takings or a "!" can be read through it. A ghost still takes clicks. <see cref="LabelWatch"/> drives it.
/// </summary>
internal sealed class GivesWay : Component
{
    /// <summary>How much of the piece shows while it gives way.</summary>
    public const float Ghost = 0.3f;

    /// <summary>It gives way briskly, and comes back at leisure once the label has gone.</summary>
    private const float FadeSeconds = 0.08f, ReturnSeconds = 0.3f;

    /// <summary>
    /// How near a label comes, in canvas units, before the piece fades, and how far it goes before it returns.
    /// </summary>
    private const float Near = 6f, Gone = 16f;

    private OpacityGroup fade = null!;
    private Graphic[] graphics = [];
    private bool isGhost;

    public float Opacity => fade.Opacity;

    /// <summary>Lets the piece give way, together with everything drawn below it.</summary>
    public static void Mark(SceneObject piece) => piece.Add(new GivesWay { fade = piece.Add<OpacityGroup>() });

    /// <summary>Fades toward a ghost or back, as the labels on screen this frame ask.</summary>
    /// <param name="scale">Screen pixels to the unit of the canvas.</param>
    internal void Follow(List<ScreenBox> labels, Canvas canvas, float scale)
    {
        if (graphics.Length == 0)
            graphics = ScreenBox.Shapes(Owner);

        var area = new ScreenBox();
        foreach (var graphic in graphics)
            area.Add(graphic, canvas);

        var margin = (isGhost ? Gone : Near) * scale;
        isGhost = false;
        foreach (var label in labels)
            isGhost |= area.Nears(label, margin);

        var (target, seconds) = isGhost ? (Ghost, FadeSeconds) : (1f, ReturnSeconds);
        fade.Opacity = Maths.MoveToward(fade.Opacity, target, Clock.UnscaledFrameTime * (1f - Ghost) / seconds);
    }
}
