using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>
/// The look that a run of tiles shares, so that each part of the pier is known at a glance: the tone of its planks,
/// the paint on its railings and lamps, the flags of its bunting and the runner painted up its middle walkway.
/// </summary>
internal sealed record Stretch(Color Planks, Color Trim, IReadOnlyList<Color> Flags, Color? Runner = null)
{
    public static readonly Stretch Entrance = new(Deck, Coral, [Coral, Sunshine, Mint, Cream]);

    public static readonly Stretch FoodRow =
        new(Color.Lerp(Deck, Sand, 0.28f), Sunshine, [Sunshine, Coral, Cream, Candy], Runner: Sunshine);

    public static readonly Stretch Arcade =
        new(Color.Lerp(Deck, Grape, 0.16f), Grape, [Grape, Sky, Candy, Sunshine], Runner: Grape);

    public static readonly Stretch PierHead =
        new(Color.Lerp(Deck, Cream, 0.3f), Mint, [Mint, Sea, Cream, Coral], Runner: Sea);
}
