/*
 * Draws prize icons on a grid of 100 units, with layers painted in the order listed. Prize gives
 * them their name and outline, and small helpers supply the parts that recur: coins, tickets,
 * sails and a glossy fill. Helpers return plain layers, so an icon can turn, shrink or shift them
 * before they are put together. Placed scales about the grid's corner and then shifts, so its
 * offsets have to make up for the scale.
 */
using static Pierside.Content.Icons;
using static Pierside.Content.Palette;
using static Pierside.Engine.IconLayer;

namespace Pierside.Content;

/// <summary>The icons of what can be bought, won and unwrapped.</summary>
internal static class PrizeIcons
{
    /// <summary>
    /// The arcs have a radius of 9 and span 18, from 41 to 59, so they bite a half circle out of
    /// either side. The shape is centred on (50, 50), the point that tickets are turned about.
    /// </summary>
    private const string TicketPath = "M8 28H92V41A9 9 0 0 0 92 59V72H8V59A9 9 0 0 0 8 41z";

    /// <summary>
    /// Static fields are set in the order they are written, so these two must stay above the icons.
    /// Further down, Festive would still be null when Sails is built, and Shine would still be its
    /// default.
    /// </summary>
    private static readonly Color Shine = Color.White.WithAlpha(0.7f);
    private static readonly Color[] Festive = [Coral, Sunshine, Sea, Mint];

    public static readonly IconSprite Ticket = Prize(nameof(Ticket), [.. TicketLayers(Coral, -18f)]);

    /// <summary>
    /// The navy ticket between the two is a rim for the front one. It shows because its stroke is 9
    /// where the ticket's is 3, and its turn and placing must match the front ticket's.
    /// </summary>
    public static readonly IconSprite Tickets = Prize(
        nameof(Tickets),
        [
            .. TicketLayers(Sunshine, -34f).Select(layer => layer.Placed(0f, -4f, 0.92f)),
            new IconLayer(TicketPath, Navy, new Stroke(Navy, 9f)).Turned(-8f, 50f, 50f).Placed(6f, 18f, 0.92f),
            .. TicketLayers(Coral, -8f).Select(layer => layer.Placed(6f, 18f, 0.92f)),
        ]);

    /// <summary>
    /// The lid is painted after the bow and the box and overlaps the box from 46 to 53; the ribbon
    /// comes last, to run over both.
    /// </summary>
    public static readonly IconSprite Gift = Prize(
        nameof(Gift),
        Line("M50 32C34 4 12 24 34 32zM50 32C66 4 88 24 66 32z", Sunshine, 8f),
        Box(18f, 46f, 64f, 44f, 7f, new Brush(Panels.Shade(Coral), Coral)),
        Box(11f, 32f, 78f, 21f, 6f, Coral.Lighter(0.15f)),
        Box(42f, 32f, 16f, 58f, 0f, new Brush(Sunshine.Lighter(0.3f), Sunshine)));

    /// <summary>
    /// The wheel's middle is at 53, not 50, to leave room for the pointer. Three colours used twice
    /// keep neighbours different, and slices of 36 on a disc of 42 leave a white rim of 6.
    /// </summary>
    public static readonly IconSprite Wheel = Prize(
        nameof(Wheel),
        [
            Circle(50f, 53f, 42f, Color.White),
            .. new[] { Sunshine, Coral, Sea, Sunshine, Coral, Sea }.Select(
                (color, i) => Slice(50f, 53f, 36f, 60f * i - 30f, 60f * i + 30f, color)),
            Circle(50f, 53f, 8f, Color.White, new Stroke(Navy, 4f)),
            new IconLayer("M41 9H59L50 28z", Navy, new Stroke(Navy, 2f)),
        ]);

    /// <summary>
    /// The string is just 0.1 wide, so nearly all of its thickness comes from the outline that
    /// Prize sets. The knot is painted before the balloon, which covers its top.
    /// </summary>
    public static readonly IconSprite Balloon = Prize(
        nameof(Balloon),
        Line("M50 76Q44 84 50 89T48 98", Navy, 0.1f),
        new IconLayer("M50 66L57 78H43z", Panels.Shade(Coral)),
        new IconLayer("M50 72C30 68 20 50 20 35A30 30 0 0 1 80 35C80 50 70 68 50 72z", Glossy(Coral)),
        new IconLayer(StarPath, Cream, new Stroke(Cream, 8f)).Placed(34f, 22f, 0.36f),
        Line("M29 30Q31 19 41 15", Shine, 5f));

    /// <summary>A pinwheel without its stick, centred so that it can turn.</summary>
    public static readonly IconSprite Sails = Prize(nameof(Sails), [.. SailLayers()]);

    /// <summary>
    /// The sails turn about their own middle before they are placed, which takes it from (50, 50)
    /// to (50, 41): 50 times 0.82, plus 9 across. That is just below the top of the stick.
    /// </summary>
    public static readonly IconSprite Pinwheel = Prize(
        nameof(Pinwheel),
        [
            Line("M50 40V95", Cream, 6f),
            .. SailLayers().Select(layer => layer.Turned(20f, 50f, 50f).Placed(9f, 0f, 0.82f)),
        ]);

    /// <summary>
    /// Painted from back to front: flag, tower, wall, gate, and then the strip of sand, which hides
    /// the feet of the walls.
    /// </summary>
    public static readonly IconSprite Sandcastle = Prize(
        nameof(Sandcastle),
        Line("M50 30V8", Navy, 0.1f),
        new IconLayer("M50 6L69 12L50 19z", Coral),
        new IconLayer("M33 84V28H41V34H46V28H54V34H59V28H67V84z", new Brush(Sunshine.Lighter(0.5f), Deck)),
        new IconLayer(
            "M10 86L13 46H20V52H26V46H34V62H66V46H74V52H80V46H87L90 86z",
            new Brush(Sand.Lighter(0.3f), Color.Lerp(Sunshine, Deck, 0.5f))),
        new IconLayer("M41 86V76A9 9 0 0 1 59 76V86z", Deck.Darker(0.4f)),
        Line("M50 44V50M23 63V68M77 63V68", Deck.Darker(0.4f), 6f),
        Box(5f, 84f, 90f, 9f, 5f, Sand));

    /// <summary>
    /// The portholes are dashes of almost no length, drawn 7 wide.
    /// </summary>
    public static readonly IconSprite Boat = Prize(
        nameof(Boat),
        Line("M48 68V8", Deck, 4f),
        new IconLayer("M53 10Q82 30 86 60H53z", new Brush(Color.White, Cream)),
        new IconLayer("M53 34H76Q80 40 82 46H53z", Coral),
        new IconLayer("M43 22V60H15z", Glossy(Sunshine)),
        new IconLayer("M8 67H92Q86 90 68 90H30Q14 88 8 67z", Glossy(Sea)),
        Line("M34 77h0.1M50 77h0.1M66 77h0.1", Color.White, 7f));

    /// <summary>
    /// Three coins come first, so that the cloth covers their lower parts and they seem to stick
    /// out; the last two come after the bag and lie in front of it.
    /// </summary>
    public static readonly IconSprite Purse = Prize(
        nameof(Purse),
        [
            .. CoinLayers(37f, 21f, 10f),
            .. CoinLayers(63f, 21f, 10f),
            .. CoinLayers(50f, 15f, 11f),
            new IconLayer("M24 25Q37 31 50 27Q63 31 76 25L65 43H35z", Glossy(Mint), new Stroke(Navy, 2f)),
            new IconLayer(
                "M36 42C20 50 12 64 14 76Q16 92 36 92H64Q84 92 86 76C88 64 80 50 64 42z",
                new Brush(FairColors.Leaf.Lighter(0.2f), Panels.Shade(FairColors.Leaf))),
            Line("M22 70Q23 60 31 53", Shine, 4f),
            Box(31f, 38f, 38f, 8f, 4f, Glossy(Coral), new Stroke(Navy, 2f)),
            new IconLayer(StarPath, Cream, new Stroke(Cream, 8f)).Placed(32f, 51f, 0.36f),
            .. CoinLayers(86f, 85f, 10f),
            .. CoinLayers(73f, 88f, 9f),
        ]);

    /// <summary>Prizes are also shown large, so their outline is finer than a sticker's.</summary>
    private static IconSprite Prize(string name, params IconLayer[] layers) =>
        new(new Vector2(100f), layers) { Name = name, Outline = new Stroke(Navy, 4f) };

    /// <summary>
    /// Runs from a lighter tone of the colour to one halfway to its shade.
    /// </summary>
    private static Brush Glossy(Color color) => new(color.Lighter(0.2f), Color.Lerp(color, Panels.Shade(color), 0.5f));

    /// <summary>
    /// The star is scaled by the radius and shifted back by half its size to stay centred: for a
    /// radius of 10 its grid shrinks to 12 units and moves 6 left and 6 up from the coin's middle.
    /// </summary>
    private static IEnumerable<IconLayer> CoinLayers(float x, float y, float radius) =>
    [
        Circle(x, y, radius, new Brush(Sunshine.Lighter(0.35f), Sunshine), new Stroke(Navy, 2f)),
        Circle(x, y, radius * 0.64f, Amber),
        new IconLayer(StarPath, Sunshine.Lighter(0.55f)).Placed(x - radius * 0.6f, y - radius * 0.6f, radius * 0.012f),
    ];

    /// <summary>
    /// The parts are laid out level and then turned together, so the star and the perforation keep
    /// their places on the ticket.
    /// </summary>
    private static IEnumerable<IconLayer> TicketLayers(Color color, float tilt) => new[]
    {
        new IconLayer(TicketPath, Glossy(color), new Stroke(color, 3f)),
        Line("M70 34v3M70 44v3M70 54v3M70 64v3", Cream, 3.5f),
        new IconLayer(StarPath, Cream, new Stroke(Cream, 8f)).Placed(25f, 31f, 0.38f),
    }.Select(layer => layer.Turned(tilt, 50f, 50f));

    /// <summary>
    /// Each colour gives a sail and its darker fold, a quarter turn on from the last, so four
    /// colours fill the circle and a fifth would cover the first. The hub comes last, over the
    /// point where they meet.
    /// </summary>
    private static IEnumerable<IconLayer> SailLayers() =>
    [
        .. Festive.SelectMany((color, i) => new[]
        {
            new IconLayer("M50 50V4Q74 12 73 32z", color).Turned(90f * i, 50f, 50f),
            new IconLayer("M50 50L73 32Q76 44 72 50z", Panels.Shade(color)).Turned(90f * i, 50f, 50f),
        }),
        Circle(50f, 50f, 7f, Color.White, new Stroke(Navy, 3f)),
    ];
}
