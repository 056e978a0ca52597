/*
 * Draws large decorations by repeating a simple piece: beams, spokes and cabins are turned about
 * the middle, and awning stripes are set side by side. The fixed drawings are built once and
 * shared, while Awning builds a new sprite on each call, for the colour and size it is given. Its
 * stripes are written as path text from computed numbers, so their edges must agree with one
 * another.
 */
using static System.FormattableString;
using static Pierside.Content.Palette;
using static Pierside.Engine.IconLayer;

namespace Pierside.Content;

/// <summary>The larger drawings that dress the panels.</summary>
internal static class Ornaments
{
    /// <summary>White beams from the middle, to tint and to turn behind a prize.</summary>
    public static readonly IconSprite Rays = new(
        new Vector2(100f),
        [
            .. Enumerable.Range(0, 12).Select(i =>
                Slice(50f, 50f, 50f, -8f, 8f, new Brush(Color.White.WithAlpha(0f), Color.White))
                    .Turned(30f * i, 50f, 50f)),
        ]);

    /// <summary>
    /// The control points sit close to the middle and pull the sides in: the upper right side
    /// passes through (65.5, 34.5) between its two tips.
    /// </summary>
    public static readonly IconSprite Sparkle =
        new(new Vector2(100f), new IconLayer("M50 0Q56 44 100 50Q56 56 50 100Q44 56 0 50Q44 44 50 0z", Color.White));

    /// <summary>The big wheel of the title, which is also its sun.</summary>
    public static readonly IconSprite SunWheel = new(
        new Vector2(100f),
        [
            Circle(50f, 50f, 41f, Sunshine),
            .. Enumerable.Range(0, 6).Select(i => Slice(50f, 50f, 41f, 60f * i, 60f * i + 30f, Sunshine.Lighter(0.4f))),
            .. Enumerable.Range(0, 6).Select(i => Line("M50 9V91", Color.White, 1.4f).Turned(30f * i, 50f, 50f)),
            Circle(50f, 50f, 27f, default, new Stroke(Color.White, 1.4f)),
            Circle(50f, 50f, 41f, default, new Stroke(Color.White, 3f)),
            .. Enumerable.Range(0, 12).Select(i =>
                Circle(50f, 8f, 5.5f, new[] { Coral, Sea, Mint }[i % 3], new Stroke(Navy, 1.2f))
                    .Turned(30f * i, 50f, 50f)),
        ])
    { Outline = new Stroke(Navy, 1.4f) };

    /// <summary>The swell that the title rides on.</summary>
    public static readonly IconSprite Swell = new(
        new Vector2(480f, 150f),
        new IconLayer(
            "M50 14H430C484 14 484 104 440 116Q410 146 372 126Q340 152 306 132Q272 156 240 134Q208 156 174 132"
            + "Q140 152 108 126Q70 146 40 116C-4 104 -4 14 50 14z",
            new Brush(Sea, DeepSea),
            new Stroke(Color.White, 7f)))
    {
        // This goes with the sprite as a whole, in addition to the white stroke that the layer has
        // itself.
        Outline = new Stroke(Navy, 5f),
        Shadow = new DropShadow(Navy.WithAlpha(0.35f), Drop: 8f, Blur: 10f),
    };

    /// <summary>A striped, scalloped canopy.</summary>
    public static IconSprite Awning(Color color, float width, float height)
    {
        // An odd number, so that the stripes at both ends have the awning's colour.
        const int Stripes = 9;
        // How far the top edge is set in at either side. The width must be more than twice this,
        // or the stripes have no width at the top.
        const float Slant = 22f;
        // A width of 224 and a height of 100 give stripes about 24.9 wide at the fold and 20 at
        // the top, with the fold at 62.
        var (stripe, topStripe, fold) = (width / Stripes, (width - 2f * Slant) / Stripes, height * 0.62f);
        return new IconSprite(new Vector2(width, height), [.. Enumerable.Range(0, Stripes).SelectMany(Stripe)])
        {
            Outline = new Stroke(Navy, 4f),
            Shadow = new DropShadow(Navy.WithAlpha(0.22f), Drop: 7f, Blur: 3f),
        };

        // Returns the hem before the roof, because the hem starts 1 above the fold and the roof
        // has to cover that overlap, which keeps a gap from showing between them.
        IconLayer[] Stripe(int index)
        {
            var (left, top) = (index * stripe, Slant + index * topStripe);
            var (roof, hem) = index % 2 == 0
                ? (new Brush(color.Lighter(0.2f), color), Color.Lerp(color, Panels.Shade(color), 0.6f))
                : (new Brush(Color.White, Cream), Sand.Lighter(0.25f));
            // Half an ellipse drawn from right to left, starting 8 below the fold and ending its
            // bulge at the full height: for a height of 100 it starts at 70 and is 30 deep.
            // Invariant keeps the decimal point, as a comma from the player's culture would split
            // a number in two.
            var scallop = Invariant($"a{stripe / 2f} {height - fold - 8f} 0 0 1 {-stripe} 0z");
            return
            [
                new(Invariant($"M{left} {fold - 1f}h{stripe}v9{scallop}"), hem),
                new(Invariant($"M{top} 0h{topStripe}L{left + stripe} {fold}H{left}z"), roof),
            ];
        }
    }
}
