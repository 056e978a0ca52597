using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Morvane;

public static partial class ReflectionUtility
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static bool IsListOrArray(Type type) =>
        type.IsArray || (type.IsGenericType && type.IsAssignableTo(typeof(IList)));

    public static bool IsDictionary(Type type) => type.IsGenericType && type.IsAssignableTo(typeof(IDictionary));

    public static Type GetArrayTypeElementType(Type type) => IsListOrArray(type)
        ? type.GetElementType() ?? type.GenericTypeArguments[0]
        : throw new ArgumentException("Give type is not an array type");

    /// <summary>
    /// A field named "value" of the dictionary's value type, so that entries can be treated as fields.
    /// </summary>
    public static FieldInfo GetDictionaryValueFieldInfo(Type type) => IsDictionary(type)
        ? typeof(DictionaryValue<>).MakeGenericType(type.GenericTypeArguments[^1]).GetFields()[0]
        : throw new ArgumentException("Give type is not an dictionary type");

    /// <summary>The type's own instance fields, public or not, then those of each base type in turn.</summary>
    public static List<FieldInfo> GetAllFieldsForType(Type? type) =>
    [
        .. SelfAndBases(type).SelectMany(type => type.GetFields(DeclaredFields).OrderBy(field => field.MetadataToken)),
    ];

    public static object? GetDefaultValue(Type? type)
    {
        if (type is not { IsValueType: true } || type == typeof(void) || Nullable.GetUnderlyingType(type) is not null)
            return null;

        return type.ContainsGenericParameters
            ? throw new ArgumentException(
                $"The supplied value type <{type}> contains generic parameters, "
                + "so the default value cannot be retrieved")
            : RuntimeHelpers.GetUninitializedObject(type);
    }

    private sealed class DictionaryValue<T>
    {
        public T? value = default;
    }
}
