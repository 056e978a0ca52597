using System.Buffers;
using System.Text;

namespace Pierside.Engine;

/// <summary>
/// Shows the control characters in a line as escapes such as <c>\x1b</c>, so that no text, wherever it came from, can
/// steer the terminal that shows it or the viewer that reads the log. Tabs and line ends stay as they are.
/// </summary>
public static class ControlCharacters
{
    private static readonly SearchValues<char> Escaped = SearchValues.Create(
        [.. Enumerable.Range(0, 0x20).Where(code => code is not ('\t' or '\n')).Select(code => (char)code),
            .. Enumerable.Range(0x7F, 0x21).Select(code => (char)code)]);

    public static string Escape(string text)
    {
        var next = text.AsSpan().IndexOfAny(Escaped);
        if (next < 0)
            return text;

        var shown = new StringBuilder(text.Length + 16).Append(text, 0, next);
        foreach (var letter in text.AsSpan(next))
        {
            if (Escaped.Contains(letter))
                shown.Append(@"\x").Append(((int)letter).ToString("x2", null));
            else
                shown.Append(letter);
        }

        return shown.ToString();
    }
}
