/*
 * Strips colour tags or turns them into terminal escapes, both through one pattern. ToAnsi keeps
 * the codes of the open tags on a stack, and each tag is replaced by the code on top once it has
 * been pushed or popped.
 */
using System.Text.RegularExpressions;

namespace Pierside.Desktop;

/// <summary>Deals with the <c>&lt;color=…&gt;</c> tags in console text, which may nest.</summary>
internal static partial class ColorTags
{
    private const string DefaultColor = "\e[39m";

    private static readonly string[] AnsiNames =
        ["black", "red", "green", "yellow", "blue", "magenta", "cyan", "white"];

    [GeneratedRegex(@"(?i)<color=(#(?<hex>[0-9a-f]{6})([0-9a-f]{2})?|(?<name>#?\w+))>|</color>")]
    private static partial Regex Tag { get; }

    public static string Strip(string text) => Tag.Replace(text, "");

    /// <summary>Replaces the tags with a terminal's escape codes. No colour outlasts the text.</summary>
    public static string ToAnsi(string text)
    {
        Stack<string> open = [];
        var colored = Tag.Replace(text, tag =>
        {
            if (tag.ValueSpan.StartsWith("</"))
                open.TryPop(out _);
            else
                open.Push(CodeFor(tag));
            // With blue nested in red, closing blue writes red's code again, and closing red
            // writes the default.
            return open.TryPeek(out var code) ? code : DefaultColor;
        });
        return open.Count == 0 ? colored : colored + DefaultColor;
    }

    private static string CodeFor(Match tag)
    {
        if (tag.Groups["hex"] is { Success: true } hex)
            return $"\e[38;2;{string.Join(';', Convert.FromHexString(hex.ValueSpan))}m";

        var index = Array.IndexOf(AnsiNames, tag.Groups["name"].Value.ToLowerInvariant());
        // Green has index 2 and gives code 32. An unknown name still yields a code, so its closing
        // tag has its own entry to pop.
        return index < 0 ? DefaultColor : $"\e[{30 + index}m";
    }
}
