using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Morvane;

/// <summary>
/// Finds types by name or by kind, and makes instances of them. Its registry holds the framework's own types and those
/// that the host has registered for this run. Beyond it, a qualified name reaches the types of the modules already
/// loaded, also under the classic module names of the base library. No lookup loads a module that holds code.
/// </summary>
public static partial class ReflectionUtility
{
    private const BindingFlags Constructors =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions;

    private static readonly string[] PlatformModules = ["System.Private.CoreLib", "Pierside.Engine"];

    private static List<string> ignoredAssemblies = [.. PlatformModules];
    private static OrderedDictionary<string, Type>? typeCache;

    static ReflectionUtility() => RunState.OnReset(
        () => (ignoredAssemblies, typeCache, formerTypeNamesMap) = ([.. PlatformModules], null, null));

    /// <summary>The modules whose types are never registered. A change does not remove what already is.</summary>
    public static List<string> IgnoredAssemblies
    {
        get => ignoredAssemblies;
        set => ignoredAssemblies = value;
    }

    private static OrderedDictionary<string, Type> Registry =>
        typeCache ??= AddTo([], typeof(ReflectionUtility).Assembly.GetTypes());

    /// <summary>
    /// Makes services, plug-ins and other types discoverable for this run; call it as the run starts. Of two types with
    /// one full name, the first counts.
    /// </summary>
    public static void Register(params IReadOnlyCollection<Type> types)
    {
        AddTo(Registry, types);
        if (formerTypeNamesMap is not null)
            AddFormerNames(formerTypeNamesMap, types);
    }

    public static IEnumerable<Type> GetAllTypes() => Registry.Values;

    /// <summary>The registered type of that full name, or else a loaded type of that qualified name.</summary>
    public static Type? GetType(string fullName) => Registry.GetValueOrDefault(fullName) ?? FindLoaded(fullName);

    public static bool TryGetType(string fullName, [NotNullWhen(true)] out Type? type) =>
        (type = GetType(fullName)) is not null;

    public static object? CreateInstance(string? typeFullName, params object?[]? args) =>
        CreateInstance(GetTypeIncludingFormerNames(typeFullName), args);

    public static T CreateInstance<T>(params object?[]? args) => (T)CreateInstance(typeof(T), args)!;

    /// <summary>No type gives no object. Assets are always made without arguments.</summary>
    public static object? CreateInstance(Type? type, params object?[]? args) => type is null
        ? null
        : Activator.CreateInstance(
            type, Constructors, null, type.IsAssignableTo(typeof(Asset)) ? null : args, null);

    /// <param name="includeInterfaces">
    /// Needs <paramref name="includeAbstract"/> too, as interfaces are abstract.
    /// </param>
    /// <param name="customAssembly">A module to search in place of the registry.</param>
    public static IEnumerable<Type> GetInheritingTypes(
        Type baseType,
        bool includeAbstract = false,
        bool includeInterfaces = false,
        Assembly? customAssembly = null,
        IReadOnlyCollection<Type>? excludingDerivingFrom = null,
        bool includeBaseType = false)
    {
        foreach (var type in customAssembly?.GetTypes() ?? GetAllTypes())
        {
            if ((includeAbstract || !type.IsAbstract)
                && (includeInterfaces || !type.IsInterface)
                && (includeBaseType || type != baseType)
                && InheritsOrImplements(type, baseType)
                && excludingDerivingFrom?.Any(other => type == other || InheritsOrImplements(type, other)) != true)
            {
                yield return type;
            }
        }
    }

    /// <summary>For a generic definition, only the base classes are searched.</summary>
    public static bool InheritsOrImplements(Type checkedType, Type baseType) => baseType.IsGenericTypeDefinition
        ? SelfAndBases(checkedType).Any(type => type.IsGenericType && type.GetGenericTypeDefinition() == baseType)
        : checkedType.IsAssignableTo(baseType);

    private static IEnumerable<Type> SelfAndBases(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }

    private static OrderedDictionary<string, Type> AddTo(
        OrderedDictionary<string, Type> registry, IEnumerable<Type> types)
    {
        foreach (var module in types.GroupBy(type => type.Assembly))
        {
            if (ignoredAssemblies.Contains(module.Key.GetName().Name!))
                continue;

            foreach (var type in module.Where(type => type.FullName is not null))
                registry.TryAdd(type.FullName!, type);
        }

        return registry;
    }

    private static Type? FindLoaded(string qualifiedName)
    {
        try
        {
            return Type.GetType(qualifiedName, TypeModules.Find, TypeModules.FindType, throwOnError: false);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or FileLoadException
            or InvalidOperationException)
        {
            // The name is malformed, or describes a type that cannot exist.
            return null;
        }
    }
}
