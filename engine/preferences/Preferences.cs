namespace Pierside.Engine;

/// <summary>
/// Integers, floats and texts that outlast the run. A key holds one value; read as another kind it gives the default.
/// Changes save themselves within a second, a frame's changes together. Main thread only.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Store.Get(key)?.Float ?? fallback;

    public static string GetText(string key, string fallback = "") => Store.Get(key)?.Text ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, new Preference(Int: value));

    public static void SetFloat(string key, float value) => Store.Set(key, new Preference(Float: value));

    public static void SetText(string key, string? value) => Store.Set(key, new Preference(Text: value ?? ""));

    /// <summary>
    /// From a save that failed until one that works. The game goes on meanwhile, and keeps trying every few seconds.
    /// </summary>
    public static bool IsFailingToSave => Store.IsFailing;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Starts saving at the end of this frame, without the usual wait for further changes.</summary>
    public static void Save() => Store.Hurry();
}
