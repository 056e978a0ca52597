namespace Morvane;

/// <summary>Short identifiers of digits and letters, drawn at random or counted up.</summary>
public static class SimpleGuid
{
    public const string Chars = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    private static RandomStream? random;

    static SimpleGuid() => RunState.OnReset(() => random = null);

    public static string NewGuid(int length)
    {
        var stream = random ??= new RandomStream(Clock.UtcNow.Ticks);
        return string.Concat(Enumerable.Range(0, length).Select(_ => Chars[stream.Int(0, Chars.Length)]));
    }

    public static string FirstGuid(int length) => new(Chars[0], length);

    /// <summary>Counts up by one. After the last identifier of a length comes the first that is one longer.</summary>
    /// <param name="maxLength">No limit when below 1.</param>
    public static string NextGuid(string? previousGuid, int maxLength = -1)
    {
        previousGuid ??= "";
        if (previousGuid.TrimEnd(Chars[^1]) is [.. var kept, var digit])
            return (kept + Chars[Chars.IndexOf(digit) + 1]).PadRight(previousGuid.Length, Chars[0]);

        return maxLength >= 1 && previousGuid.Length >= maxLength
            ? throw new InvalidOperationException("Unable to create next guid within provided length.")
            : FirstGuid(previousGuid.Length + 1);
    }

    public static string NextGuidOfLength(string? previousGuid, int length) =>
        string.IsNullOrEmpty(previousGuid) || previousGuid.Length < length
            ? FirstGuid(length)
            : NextGuid(previousGuid, length);
}
