using System.Text;

namespace Morvane.Serialization.Json;

/// <summary>Turns JSON text into a <see cref="PropertyTree"/> and back. Safe on any thread.</summary>
public static class JsonParser
{
    /// <summary>
    /// Reads one object or array, and ignores what follows it. A trailing comma is accepted, and a bare word is logged
    /// and kept as a string. No text gives an empty tree.
    /// </summary>
    /// <param name="end">The index of the closing bracket.</param>
    /// <exception cref="InvalidJsonFormatException">The text is malformed, cut off or nested absurdly deep.</exception>
    public static PropertyTree ParseJsonToPropertyTree(string? json, int start, out int end)
    {
        end = start;
        return string.IsNullOrEmpty(json) ? new PropertyTree() : new JsonReader(json, start).ReadDocument(out end);
    }

    public static PropertyTree ParseJsonToContainer(string? json, int start, out int end) =>
        throw PropertyTree.Retired(nameof(ParseJsonToPropertyTree));

    /// <summary>Compact text. An object's values come before its child trees; an array keeps its order.</summary>
    public static string GetJsonFromPropertyTree(PropertyTree tree) => new StringBuilder().AppendTree(tree).ToString();
}
