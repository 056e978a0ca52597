using System.Reflection;
using System.Text.RegularExpressions;

namespace Morvane;

public static partial class ReflectionUtility
{
    private static Dictionary<string, string>? formerTypeNamesMap;

    private static Dictionary<string, string> FormerNames => formerTypeNamesMap ??= AddFormerNames([], GetAllTypes());

    [GeneratedRegex(@", ((Culture|PublicKeyToken)=\w*)|(, Version=\d+.\d+.\d+.\d+)")]
    private static partial Regex ModuleDetails { get; }

    /// <summary>Leaves "Namespace.Type, Module", also in generic arguments.</summary>
    public static string StripAssemblyFullyQualifiedTypeName(string typeName) => ModuleDetails.Replace(typeName, "");

    public static void AddFormerTypeName(Type type, string previousName) =>
        AddFormerTypeName(QualifiedName(type), previousName);

    public static void AddFormerTypeName(string currentTypeName, string previousName) =>
        AddFormerName(FormerNames, previousName, StripAssemblyFullyQualifiedTypeName(currentTypeName));

    /// <summary>Resolves a plain or qualified name, in which any type may go by a former name.</summary>
    public static Type? GetTypeIncludingFormerNames(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
            return null;

        var stripped = StripAssemblyFullyQualifiedTypeName(typeName);
        if (GetType(stripped) is { } type)
            return type;
        if (!stripped.EndsWith("]]", StringComparison.Ordinal))
            return FindByFormerName(QualifiedTypeName.Parse(stripped));

        Exceptions.Throw(new ArgumentException(
            $"Invalid type name exception for type '{typeName}'. "
            + "Generic types names are required to have assembly name specified"));
        return null;
    }

    internal static string QualifiedName(Type type) => StripAssemblyFullyQualifiedTypeName(type.AssemblyQualifiedName!);

    private static Dictionary<string, string> AddFormerNames(Dictionary<string, string> map, IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            foreach (var former in type.GetCustomAttributes<FormerlyKnownAsAttribute>(inherit: false))
                AddFormerName(map, former.PreviousName, QualifiedName(type));
        }

        return map;
    }

    private static void AddFormerName(Dictionary<string, string> map, string previousName, string currentName)
    {
        if (!map.TryAdd(previousName, currentName) && map[previousName] != currentName)
        {
            Exceptions.Throw(new ArgumentException(
                $"'{map[previousName]}' and '{currentName}' both claim the former name '{previousName}'."));
        }
    }

    private static Type? FindByFormerName(QualifiedTypeName name)
    {
        if (FormerNames.TryGetValue(name.Key, out var currentName))
        {
            name = QualifiedTypeName.Parse(currentName) with { GenericPart = name.GenericPart, IsArray = name.IsArray };
            if (GetType(name.ToString()) is { } type)
                return type;
        }

        return name.GenericPart.Length > 0 && ResolveArguments(name) is { } genericPart
            ? GetType((name with { GenericPart = genericPart }).ToString())
            : null;
    }

    /// <summary>The name's generic part, with every argument under its current name.</summary>
    private static string? ResolveArguments(QualifiedTypeName name)
    {
        if (!name.TrySplitArguments(out var arguments))
            Log.ErrorFormat("'{0}' is not a valid generic arguments format.", name.GenericPart);
        if (arguments.Count == 0)
        {
            Log.ErrorFormat(
                "Invalid generic arguments format for type '{0}'. Passed arguments string was: '{1}'",
                name.Key,
                name.GenericPart);
            return null;
        }

        List<string> resolved = [];
        foreach (var argument in arguments)
        {
            if (GetTypeIncludingFormerNames(argument) is not { } type)
            {
                Log.ErrorFormat("Unknown type '{0}' while resolving generic type.", argument);
                return null;
            }

            resolved.Add($"[{QualifiedName(type)}]");
        }

        return $"`{resolved.Count}[{string.Join(',', resolved)}]";
    }
}
