namespace Pierside.Device.Simulated;

/// <summary>Stands in for <c>android.os.Bundle</c>, a map whose values are put in by their type.</summary>
internal sealed class BundleClass
{
    public const string Name = "android.os.Bundle";

    public Bundle New() => new();

    /// <summary>One bundle and its entries.</summary>
    internal sealed class Bundle
    {
        public Dictionary<string, object> Entries { get; } = [];

        public void PutString(string key, string value) => Entries[key] = value;

        public void PutBoolean(string key, bool value) => Entries[key] = value;

        public void PutInt(string key, int value) => Entries[key] = value;

        public void PutLong(string key, long value) => Entries[key] = value;

        public void PutFloat(string key, float value) => Entries[key] = value;

        public void PutDouble(string key, double value) => Entries[key] = value;
    }
}
