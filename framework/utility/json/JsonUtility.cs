using System.Reflection;
using System.Text;

namespace Morvane.Serialization.Json;

/// <summary>Rules that reading and writing JSON share, and a layout for people.</summary>
public static class JsonUtility
{
    /// <summary>Breaks compact JSON into lines, with a tab for each level.</summary>
    public static string PrettyPrintJson(string text)
    {
        var pretty = new StringBuilder(text.Length * 2);
        var (level, isInString, isEscaped) = (0, false, false);
        foreach (var character in text)
        {
            isInString ^= character == '"' && !isEscaped;
            isEscaped = character == '\\' && !isEscaped;
            _ = character switch
            {
                _ when isInString => pretty.Append(character),
                '{' or '[' => BreakLine(pretty.Append(character), ++level),
                '}' or ']' => BreakLine(pretty, --level).Append(character),
                ',' => BreakLine(pretty.Append(character), level),
                ':' => pretty.Append(": "),
                _ => pretty.Append(character),
            };
        }

        return pretty.ToString();
    }

    /// <summary>By the number grammar of RFC 8259.</summary>
    public static bool IsValidJsonNumber(ReadOnlySpan<char> text)
    {
        SkipOneOf("-", ref text);
        return (SkipOneOf("0", ref text) || SkipDigits(ref text))
            && (!SkipOneOf(".", ref text) || SkipDigits(ref text))
            && (!SkipOneOf("eE", ref text) || SkipExponent(ref text))
            && text.IsEmpty;
    }

    /// <summary>The fields that are written and read: the type's own, then those it inherits.</summary>
    public static List<FieldInfo> GetSerializableFields(Type type) => ReflectionUtility
        .GetAllFieldsForType(type)
        .FindAll(field => !field.FieldType.IsAssignableTo(typeof(Delegate))
            && !field.Has<DontSerializeToJsonAttribute>()
            && (field.Has<SerializeToJsonAttribute>() || (field.IsPublic && !field.Has<NonSerializedAttribute>())));

    internal static bool Has<TAttribute>(this MemberInfo? member) where TAttribute : Attribute =>
        member?.IsDefined(typeof(TAttribute), inherit: true) == true;

    internal static string? AliasOf(FieldInfo field) => field.GetCustomAttribute<SerializeToJsonAsAttribute>()?.Alias;

    internal static bool IsKeyType(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    private static StringBuilder BreakLine(StringBuilder text, int level) =>
        text.Append('\n').Append('\t', Math.Max(0, level));

    private static bool SkipOneOf(string characters, ref ReadOnlySpan<char> text)
    {
        if (text.IsEmpty || !characters.Contains(text[0]))
            return false;

        text = text[1..];
        return true;
    }

    private static bool SkipDigits(ref ReadOnlySpan<char> text)
    {
        var count = text.IndexOfAnyExceptInRange('0', '9') is var end and >= 0 ? end : text.Length;
        text = text[count..];
        return count > 0;
    }

    private static bool SkipExponent(ref ReadOnlySpan<char> text)
    {
        SkipOneOf("+-", ref text);
        return SkipDigits(ref text);
    }
}
