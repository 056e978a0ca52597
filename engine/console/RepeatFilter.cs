using System.Runtime.InteropServices;

namespace Pierside.Engine;

/// <summary>Keeps a message that comes every frame from flooding the log: a few pass, then one now and then with a count.</summary>
internal sealed class RepeatFilter
{
    private const int FreeRepeats = 5;
    private const double QuietSeconds = 10;
    private const int MostTexts = 512;

    private readonly Dictionary<string, (int Shown, int Withheld, double LastShown)> seen = [];

    /// <summary>The text to show, or null to show nothing this time.</summary>
    public string? Filter(string text, double now)
    {
        if (seen.Count >= MostTexts)
            seen.Clear();

        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(seen, text, out _);
        var isQuietOver = now - entry.LastShown >= QuietSeconds;
        if (entry.Shown >= FreeRepeats && !isQuietOver)
        {
            entry.Withheld++;
            return null;
        }

        var withheld = entry.Withheld;
        entry = (isQuietOver && withheld == 0 ? 1 : entry.Shown + 1, 0, now);
        return withheld == 0 ? text : $"{text}\n(and {withheld} more times since it was last shown)";
    }
}
