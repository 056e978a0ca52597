using System.Globalization;

// A stored moment is Unix milliseconds, as decimal text under a preference key.
public sealed partial class TimeManager
{
    /// <summary>Stores a moment that lies <paramref name="time"/> after the stored one, or after network now.</summary>
    /// <param name="sinceCurrent">Counts from network now even when a moment is stored.</param>
    public void SetAvailableIn(string key, TimeSpan time, bool sinceCurrent)
    {
        DevConsole.Info($"SetAvailableIn {time}");
        if (!IsDateExist(key) || sinceCurrent)
            SaveWithCurrentTime(key, time);
        else
            AddToExist(key, time);
    }

    public void SetAvailableExactTime(string key, DateTimeOffset dt) => SaveWithSpecifiedValue(key, dt);

    public void SaveWithSpecifiedValue(string key, DateTimeOffset dto) => PlayerPrefs.SetString(key, ToText(dto));

    public void AddToExist(string key, TimeSpan add) => SaveWithSpecifiedValue(key, DTOLoad(key) + add);

    /// <summary>Despite its name, counts from network now.</summary>
    public void SaveWithCurrentTime(string key, TimeSpan add)
    {
        DevConsole.Info($"SaveWithCurrentTime {key} {add}");
        SaveFromNow(key, add, $"Your value {key} cant be saved until you get net time!");
    }

    /// <summary>Despite its name, stores network now.</summary>
    public void SaveWithCurrentTime(string key)
    {
        if (isInternetTimeExist && internetTime is { } now)
        {
            SaveWithSpecifiedValue(key, now);
            return;
        }

        DevConsole.Error("You are trying to use net time while it's not available yet! Or network is not reachable!");
    }

    public void SaveWithNetTime(string key, TimeSpan add) =>
        SaveFromNow(key, add, "Your value cant be saved until you get net time!");

    /// <summary>Network now plus the span, in the stored form; null while network time is not known.</summary>
    public string? ToStrInternetTime(TimeSpan add)
    {
        if (internetTime is { } now)
            return ToText(now + add);

        DevConsole.Info("null time");
        return null;
    }

    private static string ToText(DateTimeOffset moment) =>
        moment.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);

    private void SaveFromNow(string key, TimeSpan add, string errorWithoutTime)
    {
        if (ToStrInternetTime(add) is { } text)
            PlayerPrefs.SetString(key, text);
        else
            DevConsole.Error(errorWithoutTime);
    }
}
