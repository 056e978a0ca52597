using System.Globalization;

public sealed partial class TimeManager
{
    private static readonly long EarliestStored = DateTimeOffset.MinValue.ToUnixTimeMilliseconds();
    private static readonly long LatestStored = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    public string FreeSpinTime => Describe("FreeSpin");

    public string Hours24UTC => Describe("hours24key");

    public bool IsDateExist(string key) => PlayerPrefs.HasKey(key);

    public string StrLoad(string key) => PlayerPrefs.GetString(key, "");

    /// <summary>The stored moment; the minimum moment when the key is missing or holds anything else.</summary>
    public DateTimeOffset DTOLoad(string key) =>
        long.TryParse(StrLoad(key), CultureInfo.InvariantCulture, out var milliseconds)
        && milliseconds >= EarliestStored && milliseconds <= LatestStored
            ? DateTimeOffset.FromUnixTimeMilliseconds(milliseconds)
            : DateTimeOffset.MinValue;

    /// <inheritdoc cref="DTOLoad"/>
    public DateTimeOffset GetExact(string key) => DTOLoad(key);

    public bool IsNetDateReached(string key) => IsDateExist(key) && IsNetTimeMoreThanSavedValue(key);

    public bool IsLocalDateReached(string key) => IsDateExist(key) && IsCurrentTimeMoreThanSavedValue(key);

    /// <summary>A missing key counts as reached, once network time is known.</summary>
    public bool IsNetTimeMoreThanSavedValue(string key) => internetTime is { } now && now >= DTOLoad(key);

    /// <summary>By the device's clock. A missing key counts as reached.</summary>
    public bool IsCurrentTimeMoreThanSavedValue(string key) => Clock.UtcNow >= DTOLoad(key);

    /// <summary>
    /// The hours, minutes and seconds, but not the days, from network now to the stored moment. Zero while network time
    /// is not known.
    /// </summary>
    /// <param name="isCurrentMore">Asks for the time since the moment instead.</param>
    public TimeSpan GetTimeDifference(string key, bool isCurrentMore)
    {
        if (internetTime is null)
            return TimeSpan.Zero;

        var remaining = DTOLoad(key) - ToDTONetTimeAsUnixTime();
        var span = isCurrentMore ? -remaining : remaining;
        return new TimeSpan(span.Hours, span.Minutes, span.Seconds);
    }

    /// <summary><see cref="GetTimeDifference"/> plus <see cref="currentTimeDif"/>, and never less than zero.</summary>
    public TimeSpan GetDifference(string key, bool isCurrentMore) =>
        NotNegative(GetTimeDifference(key, isCurrentMore) + currentTimeDif);

    private static TimeSpan NotNegative(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span;

    private string Describe(string key) => internetTime is null && IsDateExist(key) ? "" : DTOLoad(key).ToString();
}
