/*
 * Names the colours that the rest of the content reads, often through a static using, and gathers
 * some of them with palette colours into one mixed set. Static fields are filled from the top
 * down, so the set must stay below Sky, Candy and Grape; placed above them it would pick up their
 * unset defaults. Confetti and Fountain in Sprays both draw on it.
 */
namespace Pierside.Content;

/// <summary>The paints, metals and flavours of the attractions.</summary>
internal static class FairColors
{
    public static readonly Color Cherry = Color.Hex(0xF2484F);
    public static readonly Color Candy = Color.Hex(0xFF9EC4);
    public static readonly Color Grape = Color.Hex(0x9B6FE8);
    public static readonly Color Sky = Color.Hex(0x4DA8F5);
    public static readonly Color Leaf = Color.Hex(0x3DB86B);
    public static readonly Color Lemon = Color.Hex(0xFFE94D);
    public static readonly Color Amber = Color.Hex(0xF5A21F);
    public static readonly Color Brass = Color.Hex(0xFFC53D);
    public static readonly Color Steel = Color.Hex(0xB4C3D6);
    public static readonly Color Slate = Color.Hex(0x3B5379);
    public static readonly Color Timber = Color.Hex(0x9A6239);
    public static readonly Color Wafer = Color.Hex(0xEDB566);
    public static readonly Color Cocoa = Color.Hex(0x7B4A32);
    public static readonly Color Butter = Color.Hex(0xFFF0B3);

    /// <summary>For confetti, balloons and prizes.</summary>
    public static readonly Color[] Party = [Palette.Coral, Palette.Sunshine, Palette.Mint, Sky, Candy, Grape];
}
