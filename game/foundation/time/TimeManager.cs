using System.Globalization;

/// <summary>
/// A clock that the player cannot set: the time is fetched once from a web server and runs on from there. If that one
/// request fails, the scene has no network time.
/// </summary>
public sealed partial class TimeManager() : Singleton<TimeManager>(logsDuplicate: true)
{
    private const string DatePattern = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    /// <summary>Network now, in UTC.</summary>
    public DateTimeOffset? internetTime;

    public bool isInternetTimeExist;

    /// <summary>The reachability that was last sampled.</summary>
    public bool isHaveInternet;

    /// <summary>How far the device's clock was ahead when the response came, in whole seconds.</summary>
    public TimeSpan currentTimeDif;

    /// <summary>The stopwatch: the timestamp up to which <see cref="internetTime"/> has been advanced.</summary>
    private long sw;

    public string CurrentTime => Clock.UtcNow.ToString();

    public string CurrentInternetTime => internetTime?.ToString() ?? "";

    public override void Initialize()
    {
        isInternetTimeExist = false;
        base.Initialize();
        GetInternetTime(success: null, fail: null);
    }

    public void GetInternetTime(Action? success, Action? fail) => StartTask(RequestTime(success, fail));

    public DateTimeOffset? GetCurrentTime() => internetTime;

    /// <summary>Network now in whole milliseconds; the minimum moment while it is not known.</summary>
    public DateTimeOffset ToDTONetTimeAsUnixTime() => ToWholeMilliseconds(internetTime ?? DateTimeOffset.MinValue);

    public DateTimeOffset ToDTOCurrentTimeAsUnixTime() => ToWholeMilliseconds(Clock.UtcNow);

    public bool IsReachable()
    {
        UpdateState();
        return isHaveInternet;
    }

    public bool IsReachableCache() => isHaveInternet;

    public void UpdateState() => isHaveInternet = Network.IsReachable;

    protected override void OnFrame()
    {
        if (!isInternetTimeExist)
            return;

        var now = Clock.Source.GetTimestamp();
        internetTime += Clock.Source.GetElapsedTime(sw, now);
        sw = now;
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            UpdateState();
    }

    private static DateTimeOffset ToWholeMilliseconds(DateTimeOffset moment) =>
        DateTimeOffset.FromUnixTimeMilliseconds(moment.ToUnixTimeMilliseconds());

    private static TimeSpan ToWholeSeconds(TimeSpan span) =>
        TimeSpan.FromSeconds(span.Ticks / TimeSpan.TicksPerSecond);

    private static DateTimeOffset? ReadTime(HttpRequest request)
    {
        var date = request.GetResponseHeader("date");
        if (DateTimeOffset.TryParseExact(
            date, DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time))
        {
            return time;
        }

        DevConsole.Info(request.IsNetworkError ? "NETWORK ERROR" : "The time server sent no usable date");
        return null;
    }

    private IEnumerator<Wait> RequestTime(Action? success, Action? fail)
    {
        var request = HttpRequest.Get(PackagedSettings.NetworkTimeUrl);
        yield return Wait.For(request);

        internetTime = ReadTime(request);
        if (internetTime is not { } now)
        {
            fail?.Invoke();
            yield break;
        }

        DevConsole.Info($"Global UTC time: {now}");
        isInternetTimeExist = true;
        currentTimeDif = ToWholeSeconds(Clock.UtcNow - now);
        sw = Clock.Source.GetTimestamp();
        success?.Invoke();
    }
}
