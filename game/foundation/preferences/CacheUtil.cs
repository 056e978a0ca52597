/// <summary>
/// A cache over <see cref="PlayerPrefs"/>: a key is loaded once for each kind of value, and writes go to both. Nothing
/// invalidates it, so a key that is read here must also be written here.
/// </summary>
public static class CacheUtil
{
    /// <summary>
    /// Each kind has its own table, so a key must keep to one kind: Set(key, 1) updates the int
    /// table but not a false already cached for that key as bool.
    /// </summary>
    private static readonly Table<string> stringDictionary = new(PlayerPrefs.GetString, PlayerPrefs.SetString);
    private static readonly Table<int> intDictionary = new(PlayerPrefs.GetInt, PlayerPrefs.SetInt);
    private static readonly Table<double> doubleDictionary = new(GetDouble, SetDouble);
    private static readonly Table<float> floatDictionary = new(PlayerPrefs.GetFloat, PlayerPrefs.SetFloat);
    private static readonly Table<bool> boolDictionary = new(GetBool, SetBool);

    /// <summary>
    /// The fallback's type picks the table: 0 reads an int, 0f a float and 0.0 a double.
    /// </summary>
    public static string Get(string key, string fallback) => stringDictionary.Get(key, fallback);

    public static int Get(string key, int fallback) => intDictionary.Get(key, fallback);

    public static double Get(string key, double fallback) => doubleDictionary.Get(key, fallback);

    public static float Get(string key, float fallback) => floatDictionary.Get(key, fallback);

    public static bool Get(string key, bool fallback) => boolDictionary.Get(key, fallback);

    public static void Set(string key, string newValue) => stringDictionary.Set(key, newValue);

    public static void Set(string key, int newValue) => intDictionary.Set(key, newValue);

    public static void Set(string key, double newValue) => doubleDictionary.Set(key, newValue);

    public static void Set(string key, float newValue) => floatDictionary.Set(key, newValue);

    public static void Set(string key, bool newValue) => boolDictionary.Set(key, newValue);

    /// <summary>Reads past the cache.</summary>
    public static bool GetBool(string key, bool fallback) => PlayerPrefs.HasKey(key) ? GetBool(key) : fallback;

    /// <inheritdoc cref="GetBool(string, bool)"/>
    public static bool GetBool(string key) => PlayerPrefs.GetInt(key) != 0;

    /// <summary>Writes past the cache.</summary>
    public static void SetBool(string key, bool value) => PlayerPrefs.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// The fallback makes the same trip through 15-digit text as a stored number, so for a missing
    /// key 0.1 + 0.2 comes back as 0.3. Text that cannot be read gives the fallback unrounded.
    /// </summary>
    internal static double GetDouble(string key, double fallback) =>
        NumberText.ReadStored(PlayerPrefs.GetString(key, NumberText.Of(fallback))) ?? fallback;

    /// <summary>
    /// Only the stored text is rounded; the table keeps the full double until it is cleared.
    /// </summary>
    internal static void SetDouble(string key, double value) => PlayerPrefs.SetString(key, NumberText.Of(value));

    private sealed class Table<T>
    {
        private readonly Dictionary<string, T> values = [];
        private readonly Func<string, T, T> load;
        private readonly Action<string, T> store;

        public Table(Func<string, T, T> load, Action<string, T> store)
        {
            (this.load, this.store) = (load, store);
            // After a reset, the next read of a key goes to the store again.
            RunState.OnReset(values.Clear);
        }

        /// <summary>
        /// A miss caches whatever load returns, even the fallback: if Get(key, 5) finds nothing
        /// stored, a later Get(key, 9) still gives 5.
        /// </summary>
        public T Get(string key, T fallback) =>
            values.TryGetValue(key, out var value) ? value : values[key] = load(key, fallback);

        /// <summary>
        /// The table is updated before store runs, so it holds the new value even if store throws.
        /// </summary>
        public void Set(string key, T value) => store(key, values[key] = value);
    }
}
