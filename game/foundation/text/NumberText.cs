using System.Globalization;

/// <summary>
/// The game's number texts, in the current culture. They show only the digits that a number can be trusted for, 7 of a
/// float and 15 of a double, so that 0.1 + 0.2 reads 0.3 and 1.005 rounds up.
/// </summary>
public static class NumberText
{
    private const double DecimalLimit = 1e28;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string Of(float value) => WithoutNegativeZero(value).ToString("G7");

    public static string Of(double value) => WithoutNegativeZero(value).ToString("G15");

    /// <summary>Two floats with a separator between them, as one new string.</summary>
    public static string Pair(float first, char separator, float second)
    {
        Span<char> text = stackalloc char[64];
        WithoutNegativeZero(first).TryFormat(text, out var firstLength, "G7");
        text[firstLength] = separator;
        WithoutNegativeZero(second).TryFormat(text[(firstLength + 1)..], out var secondLength, "G7");
        return new string(text[..(firstLength + 1 + secondLength)]);
    }

    /// <summary>The number in a format such as "N2", rounded from its 15 digits with halves away from zero.</summary>
    public static string Of(double value, string format)
    {
        if (!double.IsFinite(value))
            return Of(value);

        return Math.Abs(value) < DecimalLimit
            ? Trusted<decimal>(value).ToString(format)
            : Trusted<BigInteger>(value).ToString(format);
    }

    /// <summary>
    /// The whole number and suffix as text. For labels that are written every frame: when <paramref name="shown"/>
    /// already says the same, that is the result and nothing is allocated.
    /// </summary>
    public static string Refresh(string shown, int value, string suffix = "") => Refresh(shown, "", value, suffix);

    /// <summary>As <see cref="Refresh(string, int, string)"/>, with a text in front of the number.</summary>
    public static string Refresh(string shown, string prefix, int value, string suffix = "") =>
        Reuse(shown, prefix, value, null, suffix);

    /// <summary>As <see cref="Refresh(string, int, string)"/>, for a span such as 01:00:15.</summary>
    public static string Refresh(string shown, TimeSpan span) => Reuse(shown, "", span, "c", "");

    /// <summary>As <see cref="Refresh(string, int, string)"/>, for a time such as 01:15 or 120:00.</summary>
    public static string RefreshMinutes(string shown, int seconds)
    {
        var minutesThenSeconds = seconds / 60 * 100L + seconds % 60;
        return Reuse(shown, "", minutesThenSeconds, @"00\:00", "");
    }

    /// <summary>
    /// Reads what <see cref="Of(double)"/> wrote, perhaps under another locale; null for any other text. That form has
    /// no group separators, so a point and a comma can only be the decimal mark.
    /// </summary>
    public static double? ReadStored(string text)
    {
        const char ArabicDecimalMark = '\u066B';
        const char TypesetMinus = '\u2212';
        var plain = string.Concat(text.Where(character => !IsDirectionMark(character)))
            .Replace(',', '.').Replace(ArabicDecimalMark, '.').Replace(TypesetMinus, '-');
        return double.TryParse(plain, NumberStyles.Float, Invariant, out var value)
            || double.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value)
            ? value
            : null;
    }

    /// <summary>
    /// As <see cref="Refresh(string, int, string)"/>, for the text of <see cref="Of(double, string)"/>.
    /// </summary>
    internal static string Refresh(string shown, double value, string format, string suffix) =>
        Math.Abs(value) < DecimalLimit
            ? Reuse(shown, "", Trusted<decimal>(value), format, suffix)
            : Of(value, format) + suffix;

    /// <summary>The number's first 15 digits, in a type that holds them exactly.</summary>
    internal static T Trusted<T>(double value) where T : INumberBase<T>
    {
        Span<char> digits = stackalloc char[32];
        value.TryFormat(digits, out var length, "E14", Invariant);
        return T.Parse(digits[..length], NumberStyles.Float, Invariant);
    }

    private static string Reuse<T>(string shown, string prefix, T value, string? format, string suffix)
        where T : ISpanFormattable
    {
        Span<char> buffer = stackalloc char[64];
        if (!value.TryFormat(buffer, out var length, format, null))
            return prefix + value.ToString(format, null) + suffix;

        var number = buffer[..length];
        var isSame = shown.Length == prefix.Length + length + suffix.Length
            && shown.AsSpan().StartsWith(prefix)
            && shown.AsSpan(prefix.Length).StartsWith(number)
            && shown.AsSpan().EndsWith(suffix);
        return isSame ? shown : string.Concat(prefix, number, suffix);
    }

    /// <summary>Right-to-left locales put such an invisible mark before a sign.</summary>
    private static bool IsDirectionMark(char character) => char.GetUnicodeCategory(character) == UnicodeCategory.Format;

    private static T WithoutNegativeZero<T>(T value) where T : INumberBase<T> => T.IsZero(value) ? T.Zero : value;
}
