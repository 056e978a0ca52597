using System.Text;

namespace Morvane.Serialization.Json;

/// <summary>
/// Converts between JSON text, property trees and objects. Objects are mapped by their fields, steered by attributes
/// such as <see cref="SerializeToJsonAsAttribute"/>. Safe on any thread.
/// </summary>
public static class Json
{
    public static string SerializeToString(object? value, bool prettyPrint = false) =>
        LayOut(JsonSerializer.Serialize(value), prettyPrint);

    public static PropertyTree SerializeToPropertyTree(object? value) =>
        GetPropertyTreeFromJson(SerializeToString(value));

    public static object? DeserializeFromString(Type? type, string? input) =>
        DeserializeFromPropertyTree(type, GetPropertyTreeFromJson(input));

    public static T? DeserializeFromString<T>(string? input) => (T?)DeserializeFromString(typeof(T), input);

    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? tree) =>
        JsonDeserializer.DeserializeFromPropertyTree(type, tree, new DeserializationArgs());

    public static T? DeserializeFromPropertyTree<T>(PropertyTree? tree) =>
        (T?)DeserializeFromPropertyTree(typeof(T), tree);

    /// <inheritdoc cref="JsonParser.ParseJsonToPropertyTree"/>
    public static PropertyTree GetPropertyTreeFromJson(string? input) =>
        JsonParser.ParseJsonToPropertyTree(input, 0, out _);

    public static string GetJsonFromPropertyTree(PropertyTree tree, bool prettyPrint = false) =>
        LayOut(JsonParser.GetJsonFromPropertyTree(tree), prettyPrint);

    public static string Escape(string? text) => new StringBuilder().AppendEscaped(text).ToString();

    public static string Enquote(string? text) => $"\"{text}\"";

    public static PropertyTree SerializeToContainer(object? value) => SerializeToPropertyTree(value);

    public static object? DeserializeFromContainer(Type? type, PropertyTree? container) =>
        DeserializeFromPropertyTree(type, container);

    public static T? DeserializeFromContainer<T>(PropertyTree? container) => DeserializeFromPropertyTree<T>(container);

    public static string GetJsonFromContainer(PropertyTree container) => GetJsonFromPropertyTree(container);

    public static PropertyTree GetContainerFromJson(string? input) =>
        throw PropertyTree.Retired(nameof(GetPropertyTreeFromJson));

    private static string LayOut(string json, bool prettyPrint) =>
        prettyPrint ? JsonUtility.PrettyPrintJson(json) : json;
}
