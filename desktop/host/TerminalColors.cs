namespace Pierside.Desktop;

/// <summary>A terminal's escape codes for the colours of console lines, written as in a colour tag.</summary>
internal static class TerminalColors
{
    private const string Default = "\e[39m";

    private static readonly string[] AnsiNames =
        ["black", "red", "green", "yellow", "blue", "magenta", "cyan", "white"];

    /// <summary>The text in a colour: <c>#RRGGBB</c>, <c>#RRGGBBAA</c> or one of the eight names.</summary>
    /// <remarks>A colour that the terminal has no code for leaves the text as it is.</remarks>
    public static string Paint(string color, string text) =>
        CodeFor(color) is { } code ? $"{code}{text}{Default}" : text;

    private static string? CodeFor(string color)
    {
        if (color is ['#', .. var hex] && hex.Length is 6 or 8 && hex.All(char.IsAsciiHexDigit))
            return $"\e[38;2;{string.Join(';', Convert.FromHexString(hex.AsSpan(0, 6)))}m";

        var index = Array.IndexOf(AnsiNames, color.ToLowerInvariant());
        return index < 0 ? null : $"\e[{30 + index}m";
    }
}
