/*
 * Walks an object by reflection and appends its JSON to one shared StringBuilder. Serialize sets
 * up the args and calls Write, which picks a form by the value's type; objects, collections and
 * generic fields then call Write again for their parts. When the top-level object is an
 * IGenericDataProvider, the args also carry it and the path to the current value, and WriteGeneric
 * uses both to keep a copy of generic values in its side tree.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Morvane.Serialization.Json;

/// <summary>Writes an object straight to compact JSON text.</summary>
public static partial class JsonSerializer
{
    /// <summary>The key of the tag that names an object's class where its field does not.</summary>
    public const string EncodedTypeKey = "core_InstanceType";

    public const string EncodedValueKey = "core_InstanceValue";

    private const string Null = "null";

    /// <param name="key">When given, the text is a member with this key, without braces around it.</param>
    public static string Serialize(object? value, string? key = null)
    {
        var args = new JsonSerializationArgs(new StringBuilder(), value as IGenericDataProvider);
        Write(args, value, key);
        return args.Output.ToString();
    }

    private static void Write(JsonSerializationArgs args, object? value, string? key = null, FieldInfo? field = null)
    {
        var json = args.Output;
        // A key that already contains a quote mark counts as quoted and goes out as it stands.
        if (!string.IsNullOrEmpty(key))
            json.Append(key.Contains('"') ? key : Json.Enquote(key)).Append(':');

        // The order matters. Generic fields come before null, as kept data may stand in for it.
        // Strings, dictionaries and arrays come before IEnumerable, which they also implement.
        // TextOf comes before the object case, because decimal is not a primitive and would land
        // there. Collection elements are written without a field, so attributes on the
        // collection's field do not reach them.
        _ = value switch
        {
            _ when field.Has<GenericObjectAttribute>() => WriteGeneric(args, value),
            null => json.Append(Null),
            string text => json.AppendQuoted(text),
            Enum when IsAsString(field) || IsAsString(value.GetType()) => json.AppendQuoted(value.ToString()),
            Enum => json.Append(TextOf((int)value)),
            DateTime moment => json.AppendQuoted(moment.ToString("s", CultureInfo.InvariantCulture)),
            _ when TextOf(value) is { } text => IsAsString(field) ? json.AppendQuoted(text) : json.Append(text),
            PropertyTree tree when tree.GetType() == typeof(PropertyTree) => json.AppendTree(tree),
            ICustomJsonSerialization custom => json.AppendTree(custom.Serialize()),
            IDictionary dictionary => WriteDictionary(args, dictionary),
            Array array => WriteArray(args, array, new int[array.Rank], dimension: 0),
            IEnumerable items when !value.GetType().Has<SerializeToJsonDirectlyAttribute>() =>
                WriteSequence(args, items),
            _ when !value.GetType().IsPrimitive => WriteObject(args, value, field),
            _ => Skip(json, value, key),
        };
    }

    private static bool IsAsString(MemberInfo? member) => member.Has<SerializeToJsonAsStringAttribute>();

    /// <summary>The text of a char, bool or number; null for anything else.</summary>
    private static string? TextOf(object value) => value switch
    {
        char character => TextOf((int)character),
        bool truth => truth ? "true" : "false",
        float single => single.ToString("G7", CultureInfo.InvariantCulture),
        double real => real.ToString("G15", CultureInfo.InvariantCulture),
        sbyte or byte or short or ushort or int or uint or long or ulong or decimal =>
            Convert.ToString(value, CultureInfo.InvariantCulture),
        _ => null,
    };

    private static StringBuilder WriteObject(JsonSerializationArgs args, object value, FieldInfo? field)
    {
        // The alias, when there is one, becomes both the JSON key and the path segment.
        var members = JsonUtility.GetSerializableFields(value.GetType()).ConvertAll(
            member => new Member(JsonUtility.AliasOf(member) ?? member.Name, member.GetValue(value), member));
        if (value.GetType().Has<EncodeInstanceTypeToJsonAttribute>() || NeedsTypeTag(field))
            members.Insert(0, TypeTagOf(value));
        return WriteMembers(args, members);
    }

    /// <summary>
    /// An abstract class or an interface cannot be created from the field's type alone, so the
    /// reader needs the tag.
    /// </summary>
    private static bool NeedsTypeTag(FieldInfo? field) => field is { FieldType: var type }
        && (field.Has<EncodeInstanceTypeToJsonAttribute>()
            || type.IsAbstract
            || (ReflectionUtility.IsListOrArray(type) && ReflectionUtility.GetArrayTypeElementType(type).IsAbstract));

    private static Member TypeTagOf(object value) =>
        new(EncodedTypeKey, ReflectionUtility.QualifiedName(value.GetType()));

    private static StringBuilder WriteMembers(JsonSerializationArgs args, List<Member> members) =>
        args.Output.AppendList(
            "{}", members, member => Write(args.GoDeeper(member.Key), member.Value, member.Key, member.Field));

    /// <summary>
    /// Writes a value of any type together with that type. The top-level object's side tree remembers it, and stands in
    /// for a field that holds nothing.
    /// </summary>
    private static StringBuilder WriteGeneric(JsonSerializationArgs args, object? value)
    {
        var (json, root, path) = args;
        // Without a provider at the top, or inside another generic value, root is null and so a
        // null value is written as null.
        if (value is null)
            return root?.GetGenericData(path) is { Count: > 0 } kept ? json.AppendTree(kept) : json.Append(Null);

        // The builder already holds the text before this value, so the start is remembered to cut
        // out just the new part for the side tree.
        var start = json.Length;
        // Clearing the root keeps generic values nested in this one from getting slots of their
        // own, as the outer slot holds their text already. An int 5 gives its type tag followed by
        // "core_InstanceValue":5.
        WriteMembers(args with { GenericDataRoot = null }, [TypeTagOf(value), new Member(EncodedValueKey, value)]);
        if (root?.GetOrCreateGenericData(path) is { } slot)
        {
            // A slot from an earlier write may hold a subtree for the old value. Dropping it first
            // keeps members that the new value lacks from lingering.
            slot.RemovePropertyTree(EncodedValueKey);
            slot.Update(Json.GetPropertyTreeFromJson(json.ToString(start, json.Length - start)));
            root.MarkDirty();
        }

        return json;
    }

    /// <summary>
    /// Reached by a primitive that TextOf has no text for, such as nint.
    /// </summary>
    private static StringBuilder Skip(StringBuilder json, object value, string? key)
    {
        Log.ErrorFormat("Unable to parse object {0} of type {1} with key {2}", value, value.GetType(), key);
        return json;
    }

    private readonly record struct Member(string Key, object? Value, FieldInfo? Field = null);
}
