namespace Morvane.Web;

/// <summary>Makes names from a URL's last segment that every desktop file system takes, and that are no path.</summary>
internal static class UrlFileName
{
    // At three bytes to a character, these leave room for a suffix in the usual 255 bytes.
    private const int LongestStem = 64;
    private const int LongestExtension = 16;
    private const string Refused = "<>:\"/\\|?*";

    public static string Stem(string url) => Clean(Path.GetFileNameWithoutExtension(url), LongestStem);

    public static string WithExtension(string url) =>
        (Stem(url) + Clean(Path.GetExtension(url), LongestExtension)).TrimEnd('.', ' ');

    private static string Clean(string text, int longest)
    {
        var name = string.Concat(text.Where(unit => !char.IsControl(unit) && !Refused.Contains(unit)).Take(longest));
        return name is [.. var whole, var last] && char.IsHighSurrogate(last) ? whole : name;
    }
}
