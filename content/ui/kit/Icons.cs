/*
 * Builds the shared icons once, as static sprites made of layers listed from back to front.
 * Sticker gives each the same navy outline, so a new icon should be made through it.
 */
namespace Pierside.Content;

/// <summary>The icons that many panels share, each in a 100 × 100 view box.</summary>
internal static class Icons
{
    public const string StarPath =
        "M50 12L61.5 37L88 40L68.5 58.5L73.5 85L50 72L26.5 85L31.5 58.5L12 40L38.5 37z";

    /// <summary>
    /// Amber and Gold must stay above the icons, since static fields are set in written order and
    /// the icons would otherwise read them unset.
    /// </summary>
    public static readonly Color Amber = Color.Lerp(Palette.Sunshine, Palette.Coral, 0.35f).Darker(0.05f);

    private static readonly Brush Gold = new(Palette.Sunshine.Lighter(0.35f), Palette.Sunshine);

    /// <summary>
    /// The amber disc lies 6 lower and shows as the coin's rim. The star's centre lands on the gold
    /// disc's: 50 × 0.56 + 22 = 50 and 50 × 0.56 + 19 = 47.
    /// </summary>
    public static readonly IconSprite Coin = Sticker(
        nameof(Coin),
        IconLayer.Circle(50f, 53f, 42f, Amber),
        IconLayer.Circle(50f, 47f, 42f, Gold),
        IconLayer.Circle(50f, 47f, 30f, Amber),
        new IconLayer(StarPath, Palette.Sunshine.Lighter(0.55f)).Placed(22f, 19f, 0.56f));

    public static readonly IconSprite Star = Sticker(
        nameof(Star),
        new IconLayer(StarPath, Amber, new Stroke(Amber, 12f)).Placed(0f, 4f),
        new IconLayer(StarPath, Gold, new Stroke(Palette.Sunshine, 12f)));

    public static readonly IconSprite Check =
        Sticker(nameof(Check), IconLayer.Line("M20 52L42 74L80 28", Color.White, 18f));

    public static readonly IconSprite Cross =
        Sticker(nameof(Cross), IconLayer.Line("M26 26L74 74M74 26L26 74", Color.White, 18f));

    /// <summary>An icon in the house style: navy all round its silhouette.</summary>
    public static IconSprite Sticker(string name, params IconLayer[] layers) =>
        new(new Vector2(100f), layers) { Name = name, Outline = new Stroke(Palette.Navy, 6f) };
}
