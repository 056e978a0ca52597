/*
 * Builds icons from vector layers that are painted in the order listed, so a later layer covers an
 * earlier one. The fields are filled once, when the class is first used, and the same sprites are
 * then shared by whoever shows them. Most go through Sticker; those made with new set any outline
 * and shadow themselves. Shapes with repeated parts draw one part and turn copies of it about the
 * middle, (50, 50).
 */
using static Pierside.Content.Icons;
using static Pierside.Content.Palette;
using static Pierside.Engine.IconLayer;

namespace Pierside.Content;

/// <summary>The icons of the counters, the settings and the hints.</summary>
internal static class HudIcons
{
    /// <summary>
    /// Four bars make eight teeth, since each is centred on (50, 50) and sticks out at both ends:
    /// it reaches 41 from the middle, and the disc over it only 31.
    /// </summary>
    public static readonly IconSprite Gear = Sticker(
        nameof(Gear),
        [
            .. Enumerable.Range(0, 4).Select(i => Box(40f, 9f, 20f, 82f, 5f, Color.White).Turned(45f * i, 50f, 50f)),
            Circle(50f, 50f, 31f, Color.White),
            Circle(50f, 50f, 14f, Navy),
        ]);

    /// <summary>The crown of the outfit that steady work earns.</summary>
    public static readonly IconSprite Outfit = Sticker(
        nameof(Outfit),
        new IconLayer("M19 76L11 30L34 48L50 18L66 48L89 30L81 76z", new Brush(Sunshine.Lighter(0.5f), Sunshine)),
        Line("M11 29h0.1M50 17h0.1M89 29h0.1", Cream, 14f),
        Box(16f, 71f, 68f, 14f, 5f, Color.Lerp(Sunshine, Coral, 0.35f)),
        new IconLayer("M50 44L59 55L50 66L41 55z", Coral));

    /// <summary>
    /// The outer control points, at x = -14 and 114, lie off the grid, but the curve does not
    /// follow them there: halfway down the left side it is at x = 14.
    /// </summary>
    public static readonly IconSprite Heart = Sticker(
        nameof(Heart),
        new IconLayer(
            "M50 88C-14 46 18 -6 50 28C82 -6 114 46 50 88z", new Brush(Coral.Lighter(0.2f), Panels.Shade(Coral))),
        Line("M22 38Q23 28 32 27", Color.White.WithAlpha(0.7f), 6f));

    /// <summary>
    /// Both hands are one path that bends at (50, 51), so no joint shows between them.
    /// </summary>
    public static readonly IconSprite Clock = Sticker(
        nameof(Clock),
        Circle(50f, 50f, 42f, Sunshine),
        Circle(50f, 50f, 31f, Color.White),
        Line("M50 31V51L64 59", Navy, 9f));

    /// <summary>
    /// The stroke has the fill's colour, so it thickens the arrow instead of edging it.
    /// </summary>
    public static readonly IconSprite Arrow = Sticker(
        nameof(Arrow), new IconLayer("M14 40H50V20L86 50L50 80V60H14z", Color.White, new Stroke(Color.White, 8f)));

    public static readonly IconSprite ArrowUp = Sticker(
        nameof(ArrowUp),
        new IconLayer("M50 12L86 52H66V86H34V52H14z", new Brush(Mint.Lighter(0.4f), Mint), new Stroke(Mint, 6f)));

    /// <summary>
    /// The two zigzags mirror each other about x = 50: 15 pairs with 85, and 8 with 92.
    /// </summary>
    public static readonly IconSprite Vibration = Sticker(
        nameof(Vibration),
        Box(31f, 12f, 38f, 76f, 9f, Color.White),
        Box(37f, 21f, 26f, 52f, 3f, new Brush(Sea, DeepSea)),
        Circle(50f, 80f, 3f, Navy),
        Line("M15 30L8 40L15 50L8 60L15 70M85 30L92 40L85 50L92 60L85 70", Sunshine, 5f));

    /// <summary>
    /// The film's holes are dashes 3 long and 8 wide.
    /// </summary>
    public static readonly IconSprite Video = Sticker(
        nameof(Video),
        Box(8f, 18f, 84f, 64f, 10f, new Brush(Color.White, Cream)),
        Line("M18 31h3M18 50h3M18 69h3M79 31h3M79 50h3M79 69h3", Navy, 8f),
        new IconLayer("M41 37L63 50L41 63z", DeepSea, new Stroke(DeepSea, 6f)));

    /// <summary>A struck-out film, for offers that would need a video.</summary>
    public static readonly IconSprite NoVideo = new(
        new Vector2(100f),
        Box(8f, 22f, 84f, 56f, 14f, Panels.MutedInk),
        new IconLayer("M41 37L64 50L41 63z", Color.White, new Stroke(Color.White, 5f)),
        Line("M16 88L84 12", Panels.Muted, 20f),
        Line("M16 88L84 12", Panels.MutedInk, 8f));

    /// <summary>The fingertip is at (38, 8).</summary>
    public static readonly IconSprite Hand = new(
        new Vector2(100f),
        Line("M38 14V58M20 54L36 76", Color.White, 15f),
        Line("M53 42V60M66 45V62M79 50V64", Color.White, 14f),
        new IconLayer("M31 56H86V68Q86 80 77 88H43Q33 78 31 70z", new Brush(Color.White, Cream)),
        Line("M46 42V52M59.5 43V53M72.5 47V55", Navy.WithAlpha(0.4f), 2f),
        Box(38f, 85f, 44f, 13f, 5f, Coral))
    {
        // Set here because Hand does not go through Sticker.
        Outline = new Stroke(Navy, 3.5f),
        Shadow = new DropShadow(Navy.WithAlpha(0.3f), Drop: 5f, Blur: 4f),
    };

    /// <summary>
    /// One chevron at the top, turned by 0, 90, 180 and 270 degrees, marks the four directions.
    /// </summary>
    public static readonly IconSprite JoystickBase = new(
        new Vector2(100f),
        [
            Circle(50f, 50f, 48f, Navy.WithAlpha(0.28f), new Stroke(Color.White.WithAlpha(0.9f), 3f)),
            .. Enumerable.Range(0, 4).Select(
                i => Line("M44 17L50 11L56 17", Color.White.WithAlpha(0.85f), 3.5f).Turned(90f * i, 50f, 50f)),
        ]);

    /// <summary>
    /// A stroke of 22 on a radius of 32 makes a ring from 21 to 43, the two radii in the coral
    /// path, so change them together. Each patch spans about 45 degrees, which leaves white gaps of
    /// the same width.
    /// </summary>
    public static readonly IconSprite Lifebuoy = Sticker(
        nameof(Lifebuoy),
        [
            Circle(50f, 50f, 32f, default, new Stroke(Color.White, 22f)),
            .. Enumerable.Range(0, 4).Select(i =>
                new IconLayer("M33.5 10.3A43 43 0 0 1 66.5 10.3L58 30.6A21 21 0 0 0 42 30.6z", Coral)
                    .Turned(45f + 90f * i, 50f, 50f)),
        ]);
}
