namespace Pierside.Content;

/// <summary>The rounded shapes that the interface is made of.</summary>
internal static class Panels
{
    /// <summary>The thickness under a button's face.</summary>
    public const float ButtonLip = 6f;

    /// <summary>The ground of whatever cannot be had.</summary>
    public static readonly Color Muted = Color.Hex(0xDDE1E8);

    /// <summary>What is written on <see cref="Muted"/>.</summary>
    public static readonly Color MutedInk = Color.Hex(0x737F94);

    /// <summary>The sheet that a pop-up is laid out on.</summary>
    public static readonly PanelSprite Card = new()
    {
        Name = nameof(Card),
        Radius = 32f,
        Fill = new Brush(Color.White, Palette.Cream),
        Border = new Stroke(Palette.Navy, 4f),
        Lip = new Stroke(Palette.Sand, 9f),
        Shadow = new DropShadow(Palette.Navy.WithAlpha(0.35f), Drop: 8f, Blur: 14f),
    };

    /// <summary>A sunken area of a card.</summary>
    public static readonly PanelSprite Well = new()
    {
        Name = nameof(Well),
        Radius = 18f,
        Fill = new Brush(Palette.Sand, Palette.Sand.Lighter(0.35f)),
        Border = new Stroke(Color.Lerp(Palette.Sand, Palette.Deck, 0.4f), 2f),
    };

    /// <summary>The dark backing of a counter, or the track of a bar.</summary>
    public static readonly PanelSprite Pill = new()
    {
        Name = nameof(Pill),
        Radius = PanelSprite.Round,
        Fill = new Brush(Palette.Navy, Palette.Navy.Lighter(0.12f)),
        Border = new Stroke(Palette.Navy, 3f),
    };

    /// <summary>A plain white disc or pill, to tint or to mask with.</summary>
    public static readonly PanelSprite Disc = new() { Name = nameof(Disc), Radius = PanelSprite.Round };

    /// <summary>The flat, grey face of a button that cannot be pressed.</summary>
    public static readonly PanelSprite Flat = new()
    {
        Name = nameof(Flat),
        Radius = 20f,
        Fill = Muted,
        Border = new Stroke(Color.Lerp(Muted, MutedInk, 0.35f), 2f),
    };

    /// <summary>A thick, glossy face for a button or a banner.</summary>
    public static PanelSprite Raised(Color color, float radius = 20f) => new()
    {
        Radius = radius,
        Fill = new Brush(color.Lighter(0.2f), color),
        Border = new Stroke(Palette.Navy, 3f),
        Lip = new Stroke(Shade(color), ButtonLip),
        Gloss = 0.4f,
        Shadow = new DropShadow(Palette.Navy.WithAlpha(0.25f), Drop: 3f, Blur: 4f),
    };

    /// <summary>What fills a <see cref="Pill"/>.</summary>
    public static PanelSprite Bar(Color color) =>
        new() { Radius = PanelSprite.Round, Fill = new Brush(color.Lighter(0.2f), color), Gloss = 0.45f };

    /// <summary>
    /// A darker tone that is more saturated too, since adding black alone turns bright colours muddy.
    /// </summary>
    public static Color Shade(Color color) => (color * color.Lighter(0.35f)).Darker(0.16f);
}
