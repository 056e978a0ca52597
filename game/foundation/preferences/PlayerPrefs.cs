/// <summary>The game's way to the preferences store, which can log every access.</summary>
public static class PlayerPrefs
{
    /// <summary>
    /// Writes a red console line for each access. A read shows the default it was given, not its result.
    /// </summary>
    public static bool IsShowPlayerPrefs;

    static PlayerPrefs() => RunState.OnReset(() => IsShowPlayerPrefs = false);

    public static void SetInt(string key, int i)
    {
        Log("PP.SetInt({0},{1})", key, i);
        Preferences.SetInt(key, i);
    }

    public static int GetInt(string key, int value)
    {
        Log("PP.GetInt({0},{1})", key, value);
        return Preferences.GetInt(key, value);
    }

    public static int GetInt(string key)
    {
        Log("PP.GetInt({0})", key);
        return Preferences.GetInt(key);
    }

    public static void SetFloat(string key, float f)
    {
        Log("PP.SetFloat({0},{1})", key, f);
        Preferences.SetFloat(key, f);
    }

    public static float GetFloat(string key, float value)
    {
        Log("PP.GetFloat({0},{1})", key, value);
        return Preferences.GetFloat(key, value);
    }

    public static float GetFloat(string key)
    {
        Log("PP.GetFloat({0})", key);
        return Preferences.GetFloat(key);
    }

    public static void SetString(string key, string s)
    {
        Log("PP.SetString({0},{1})", key, s);
        Preferences.SetText(key, s);
    }

    public static string GetString(string key, string value)
    {
        Log("PP.GetString({0},{1})", key, value);
        return Preferences.GetText(key, value);
    }

    public static string GetString(string key)
    {
        Log("PP.GetString({0})", key);
        return Preferences.GetText(key);
    }

    public static bool HasKey(string key)
    {
        Log("PP.HasKey({0})", key);
        return Preferences.Has(key);
    }

    public static void DeleteKey(string key)
    {
        Log("PP.DeleteKey()");
        Preferences.Delete(key);
    }

    public static void Save()
    {
        Log("PP.Save()");
        Preferences.Save();
    }

    /// <summary>Deletes nothing: the store also holds what is not the game's to forget, such as consents.</summary>
    public static void DeleteAll() => Log("PP.DeleteAll");

    private static void Log(string format, string key = "") => Log(format, key, "");

    private static void Log<T>(string format, string key, T value)
    {
        if (IsShowPlayerPrefs)
            DebugLine.Write(Color.Red, string.Format(format, key, value is float f ? NumberText.Of(f) : value));
    }
}
