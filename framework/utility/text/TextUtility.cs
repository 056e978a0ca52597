using System.Globalization;

namespace Morvane;

/// <summary>Letter case and writing direction. Where no culture is given, the current one applies.</summary>
public static class TextUtility
{
    public static string ToCase(string item, TextCaseFormat format, CultureInfo? culture = null) => format switch
    {
        TextCaseFormat.Raw => item,
        TextCaseFormat.UpperCase => item.ToUpper(culture),
        TextCaseFormat.LowerCase => item.ToLower(culture),
        TextCaseFormat.SentenceCase => ToSentenceCase(item, culture),
        TextCaseFormat.TitleCase => ToTitleCase(item, culture),
        _ => throw new ArgumentOutOfRangeException(nameof(format), "Unsupported TextCaseFormat"),
    };

    public static string ToSentenceCase(string item, CultureInfo? culture) => ToSentenceCase(item, '.', culture);

    /// <summary>Trims the text and starts each sentence with a capital. Sentences of only white space vanish.</summary>
    public static string ToSentenceCase(string item, char delimiter = '.', CultureInfo? culture = null) =>
        string.IsNullOrEmpty(item)
            ? item
            : string.Join(delimiter, item.Trim().Split(delimiter).Select(sentence => Capitalize(sentence, culture)));

    public static string ToTitleCase(string item, CultureInfo? culture = null) =>
        CultureInfo.CurrentCulture.TextInfo.ToTitleCase(item.ToLower(culture));

    /// <summary>Applies the case only: the order of the characters is left to whatever draws them.</summary>
    public static string GetNonWrappedVisualStringFromBdiString(
        string text, bool rightToLeft, TextCaseFormat caseFormat, CultureInfo? cultureInfo = null) =>
        ToCase(text, caseFormat, cultureInfo);

    public static bool IsAnyCharacterRightToLeft(string? text)
    {
        try
        {
            for (var i = 0; i < text?.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
            {
                if (IsCharacterRAndAlCat(text, i))
                    return true;
            }
        }
        catch (ArgumentException error)
        {
            var dump = string.Join(' ', text!.Select(unit => $"{(int)unit:X}"));
            Exceptions.Throw(new ArgumentException(
                $"Exception in Right-To-Left text validation.\nOriginal string:\n{text}\nHex string dump:\n{dump}"
                + $"\nInner exception:\n{error.Message}"));
        }

        return false;
    }

    /// <summary>Whether the code point at that position has the bidirectional class R or AL.</summary>
    public static bool IsCharacterRAndAlCat(string text, int positionInText) =>
        RightToLeftTable.Contains(char.ConvertToUtf32(text, positionInText));

    private static string Capitalize(string sentence, CultureInfo? culture)
    {
        var words = sentence.TrimStart();
        return words.Length == 0
            ? ""
            : sentence[..^words.Length] + words[..1].ToUpper(culture) + words[1..].ToLower(culture);
    }
}
