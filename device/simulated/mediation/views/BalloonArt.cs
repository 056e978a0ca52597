/*
 * Builds the sprites, colours and backgrounds of the test ads once, as static fields that the ads
 * share. A sprite is a natural size and a list of layers, of which a later one covers an earlier
 * one. Balloon and Scenery take nothing but colours, so their variants have the same shapes.
 */
namespace Pierside.Device.Simulated;

/// <summary>The drawings of the test network's ads. Scenery is drawn in a square of <see cref="Side"/>.</summary>
internal static class BalloonArt
{
    public const float Side = 480f;

    public static readonly Color Gold = Color.Hex(0xFFD25E);
    public static readonly Color Plum = Color.Hex(0x3B2A6B);
    public static readonly Brush Dusk = new(Color.Hex(0x33307E), Color.Hex(0xB5528F));
    public static readonly Brush Day = new(Color.Hex(0x1C4FA0), Color.Hex(0x1FA5AE));

    /// <summary>
    /// Static fields are set in the order in which they are written, so the colours have to stay
    /// above the sprites that use them.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xFFF6E6);
    private static readonly Color Wicker = Color.Hex(0xB9773F);

    public static readonly IconSprite RedBalloon = Balloon(Color.Hex(0xF2545B), Cream, Gold);
    public static readonly IconSprite GreenBalloon = Balloon(Color.Hex(0x27B5A2), Cream, Color.Hex(0x2F63C8));

    public static readonly IconSprite Cloud = new(
        new Vector2(140f, 64f),
        IconLayer.Box(0f, 32f, 140f, 32f, 16f, Color.White),
        IconLayer.Circle(48f, 34f, 22f, Color.White),
        IconLayer.Circle(82f, 30f, 30f, Color.White));

    public static readonly IconSprite DuskScenery = Scenery(
        new Brush(Color.Hex(0x8E7BE0), Color.Hex(0xFFC08A)), Color.Hex(0xC877A8), Color.Hex(0x8A5299), Plum);

    public static readonly IconSprite DayScenery = Scenery(
        new Brush(Color.Hex(0x5DBBF5), Color.Hex(0xDDF6F4)),
        Color.Hex(0x9AD8C0),
        Color.Hex(0x5DBE8C),
        Color.Hex(0x2E9470));

    /// <summary>
    /// The three envelopes are nested, each narrower than the one under it, which leaves stripes:
    /// at height 55 they span 2 to 118, 22 to 98 and 45 to 75. The ropes come first, so that the
    /// envelope's rim and the basket's rim hide their ends.
    /// </summary>
    private static IconSprite Balloon(Color outer, Color middle, Color inner) => new(
        new Vector2(120f, 168f),
        IconLayer.Line("M45 122L50 146M75 122L70 146", Plum, 2f),
        new IconLayer("M60 0C96 0 118 25 118 55C118 84 90 102 77 122H43C30 102 2 84 2 55C2 25 24 0 60 0z", outer),
        new IconLayer("M60 0C84 0 98 25 98 55C98 84 79 102 71 122H49C41 102 22 84 22 55C22 25 36 0 60 0z", middle),
        new IconLayer("M60 0C70 0 75 25 75 55C75 84 67 102 64 122H56C53 102 45 84 45 55C45 25 50 0 60 0z", inner),
        IconLayer.Box(40f, 118f, 40f, 9f, 4f, outer),
        IconLayer.Box(46f, 146f, 28f, 21f, 6f, Wicker),
        IconLayer.Box(43f, 143f, 34f, 7f, 3.5f, Color.Hex(0x8C5528)));

    /// <summary>
    /// Goes from back to front: the hills cover the foot of the sun and its two halos, and the firs
    /// share the near hill's colour, so that their trunks merge with it.
    /// </summary>
    private static IconSprite Scenery(Brush sky, Color far, Color middle, Color near) => new(
        new Vector2(Side),
        IconLayer.Box(0f, 0f, Side, Side, 0f, sky),
        IconLayer.Circle(370f, 330f, 104f, Cream.WithAlpha(0.22f)),
        IconLayer.Circle(370f, 330f, 78f, Cream.WithAlpha(0.3f)),
        IconLayer.Circle(370f, 330f, 54f, Color.Hex(0xFFF0B8)),
        new IconLayer("M0 350C60 300 130 305 200 350S380 385 480 335V480H0z", far),
        new IconLayer("M0 410C90 375 160 405 250 392S400 350 480 390V480H0z", middle),
        new IconLayer("M0 425C80 400 170 430 260 445S420 440 480 425V480H0z", near),
        Fir(52f, 424f, 1f, near),
        Fir(88f, 426f, 0.75f, near),
        Fir(428f, 442f, 0.9f, near));

    /// <summary>
    /// The outline is drawn around a point at the foot of the tree: placed at (52, 424) with scale
    /// 1, its tip is at 362.
    /// </summary>
    private static IconLayer Fir(float x, float y, float scale, Color color) =>
        new IconLayer("M0 -62L14 -36H8L20 -12H4V4H-4V-12H-20L-8 -36H-14z", color).Placed(x, y, scale);
}
