/*
 * Names the colours that figures' meshes are built with, then gathers some of them, along with
 * shades from Palette and a few unnamed ones, into lists to choose from. The named fields must
 * stay above the lists, because static initialisers run from top to bottom: a list moved higher
 * would take in Tan, Pink or Denim before that field had its value.
 */
namespace Pierside.Content;

/// <summary>The colours of skin, hair and cloth.</summary>
internal static class FigureColors
{
    public static readonly Color Tan = Color.Hex(0xFFC9A0);
    public static readonly Color Chestnut = Color.Hex(0x7A4526);
    public static readonly Color Silver = Color.Hex(0xE9ECF2);
    public static readonly Color Ink = Color.Hex(0x22202E);
    public static readonly Color Lips = Color.Hex(0x7D2238);
    public static readonly Color Straw = Color.Hex(0xFBE39A);
    public static readonly Color Denim = Color.Hex(0x4A7FC4);
    public static readonly Color Lilac = Color.Hex(0xA583EE);
    public static readonly Color Pink = Color.Hex(0xFF9CC6);
    public static readonly Color Gold = Color.Hex(0xFFC021);

    public static IReadOnlyList<Color> Skins { get; } =
        [Color.Hex(0xFFDFC8), Color.Hex(0xBE7F55), Tan, Color.Hex(0x9A6442), Color.Hex(0xF0B890)];

    public static IReadOnlyList<Color> Hair { get; } =
        [Chestnut, Color.Hex(0x34303F), Color.Hex(0xF7CE5B), Color.Hex(0x4F3122), Color.Hex(0xD9622B)];

    public static IReadOnlyList<Color> Bright { get; } =
        [Palette.Mint, Pink, Palette.Sunshine, Lilac, Palette.Coral, Color.Hex(0x58B7F5), Color.Hex(0x8FD14F)];

    public static IReadOnlyList<Color> Sober { get; } = [Denim, Palette.Cream, Palette.DeepSea, Color.Hex(0x5B6485)];
}
