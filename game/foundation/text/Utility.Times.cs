public sealed partial class Utility
{
    public const string LastExitTimeKey = "lastExitTime";

    /// <summary>The absence that <see cref="DateTimeSinceLastExit"/> last worked out.</summary>
    public static int bonusTimeInSeconds;

    static Utility() => RunState.OnReset(() => bonusTimeInSeconds = 0);

    /// <summary>A stored <see cref="LocalTime"/>; 0 when there is none.</summary>
    public static double LastExitTime
    {
        get => CacheUtil.GetDouble(LastExitTimeKey, 0);
        set => CacheUtil.SetDouble(LastExitTimeKey, value);
    }

    /// <summary>
    /// A countdown's text, 01:00 or 1:01:41. It shows a second more, so that it never reads zero too early.
    /// </summary>
    public static string ConvertToTime(float seconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round((seconds + 1f) * 1000.0, MidpointRounding.AwayFromZero));
        var hours = span.TotalHours >= 1 ? $"{(int)span.TotalHours}:" : "";
        return $"{hours}{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>Now, in Unix milliseconds.</summary>
    public static double DateToTimeUnix() => Clock.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>Seconds on the local clock since the start of 1900.</summary>
    public static double LocalTime() => (Clock.LocalNow - new DateTime(1900, 1, 1)).TotalSeconds;

    /// <summary>The time since <see cref="LastExitTime"/> in words, or null when none is stored.</summary>
    public static string? DateTimeSinceLastExit()
    {
        var exitTime = LastExitTime;
        if (exitTime == 0)
            return null;

        bonusTimeInSeconds = (int)(LocalTime() - exitTime);
        var span = TimeSpan.FromSeconds(bonusTimeInSeconds);
        var (years, daysOfYear) = Math.DivRem(span.Days, 365);
        var (months, days) = Math.DivRem(daysOfYear, 30);
        return Some(years, " years, ") + Some(months, " months, ") + Some(days, " days, ")
            + Some(span.Hours, " hours, ") + Some(span.Minutes, " minutes, ") + span.Seconds + " seconds";

        static string Some(int count, string unit) => count > 0 ? count + unit : "";
    }
}
