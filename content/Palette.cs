namespace Pierside.Content;

/// <summary>The colours of Pierside. Everything else is a tint or a shade of one of these.</summary>
internal static class Palette
{
    public static readonly Color Sand = Color.Hex(0xF4E1B5);
    public static readonly Color Deck = Color.Hex(0xD9A066);
    public static readonly Color Sea = Color.Hex(0x2EC4D6);
    public static readonly Color DeepSea = Color.Hex(0x1591B8);
    public static readonly Color Coral = Color.Hex(0xFF6B6B);
    public static readonly Color Sunshine = Color.Hex(0xFFD23F);
    public static readonly Color Mint = Color.Hex(0x5FD6A4);
    public static readonly Color Navy = Color.Hex(0x1D3557);
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
}
