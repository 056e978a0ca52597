namespace Morvane;

/// <summary>Falls back to a default font for texts that another font cannot show.</summary>
public static class FontUtility
{
    /// <summary>Characters that need no shape of their own, or that are drawn with another's.</summary>
    private const string AlwaysSupported = "\t\n\r\u007F\u00A0\u2019";

    static FontUtility() => RunState.OnReset(() => DefaultFont = Font.Default);

    public static Font DefaultFont { get; set; } = Font.Default;

    public static bool FontHasCharacter(Font font, char c) => AlwaysSupported.Contains(c) || font.HasCharacter(c);

    /// <summary>The font to show the text in.</summary>
    public static Font ValidateText(Font sourceFont, string text)
    {
        foreach (var character in text)
        {
            if (char.IsSurrogate(character) || FontHasCharacter(sourceFont, character))
                continue;

            Log.WarningFormat("Unsupported character {0} ({1}) in text \"{2}\"", character, (int)character, text);
            return DefaultFont;
        }

        return sourceFont;
    }
}
