namespace Pierside.Device.Simulated;

/// <summary>Stands in for <c>java.util.HashMap</c> with texts for keys.</summary>
internal sealed class HashMapClass
{
    public HashMap New() => new();

    /// <summary>One map and its entries.</summary>
    internal sealed class HashMap
    {
        private readonly Dictionary<string, object?> entries = [];

        public void Put(string key, object? value) => entries[key] = value;

        public object? Get(string key) => entries.GetValueOrDefault(key);

        public int Size() => entries.Count;
    }
}
