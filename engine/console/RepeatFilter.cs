using System.Runtime.InteropServices;

namespace Pierside.Engine;

/// <summary>
/// Keeps a message that comes every frame from flooding the log: a few pass, then one now and then with a count.
/// </summary>
/// <param name="freeRepeats">How many messages of one kind pass before any is withheld.</param>
internal sealed class RepeatFilter(int freeRepeats)
{
    private const double QuietSeconds = 10;
    private const int MostKinds = 512;

    private readonly Dictionary<string, (int Shown, int Withheld, double LastShown)> seen = [];

    public void Clear() => seen.Clear();

    /// <summary>The text to show, or null to show nothing this time.</summary>
    public string? Filter(string kind, string text, double now)
    {
        if (seen.Count >= MostKinds)
            seen.Clear();

        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(seen, kind, out _);
        var isQuietOver = now - entry.LastShown >= QuietSeconds;
        if (entry.Shown >= freeRepeats && !isQuietOver)
        {
            entry.Withheld++;
            return null;
        }

        var withheld = entry.Withheld;
        entry = (isQuietOver && withheld == 0 ? 1 : entry.Shown + 1, 0, now);
        return withheld == 0 ? text : $"{text}\n(and {withheld} more times since it was last shown)";
    }
}
