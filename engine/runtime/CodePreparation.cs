using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pierside.Engine;

/// <summary>
/// Compiles code on other cores ahead of its first call, for what first runs in the middle of play, such as the view of
/// an ad, whose first frame would otherwise compile a hundred methods. A type counts with the types nested in it (its
/// lambdas) and the generic collections of value types in its fields, whose code is made for each value type. Each type
/// is prepared once in a process.
/// </summary>
public static class CodePreparation
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, bool> Begun = new();

    /// <param name="plainData">
    /// Classes whose class-wide fields hold only data, such as pictures and colours, which can be made on any thread.
    /// </param>
    /// <returns>Done once the code is compiled.</returns>
    public static Task Begin(IEnumerable<Type> types, IEnumerable<Type>? plainData = null)
    {
        var fresh = types.Where(type => Begun.TryAdd(type, true)).ToList();
        var data = (plainData ?? []).Where(type => Begun.TryAdd(type, true)).ToList();
        return fresh.Count + data.Count > 0 ? Task.Run(() => Prepare(fresh, data)) : Task.CompletedTask;
    }

    private static void Prepare(List<Type> types, List<Type> plainData)
    {
        foreach (var type in plainData)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (var method in types.SelectMany(WithNested).SelectMany(MethodsOf))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private static IEnumerable<Type> WithNested(Type type)
    {
        if (type.ContainsGenericParameters)
            return [];

        var nested = type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)
            .Select(inner => inner.IsGenericTypeDefinition && type.IsConstructedGenericType
                && inner.GetGenericArguments().Length == type.GenericTypeArguments.Length
                    ? inner.MakeGenericType(type.GenericTypeArguments)
                    : inner);
        var collections = type.GetFields(Declared)
            .Select(field => field.FieldType)
            .Where(field => field.IsConstructedGenericType && field.GenericTypeArguments.Any(part => part.IsValueType))
            .Where(field => Begun.TryAdd(field, true));
        return nested.Concat(collections).SelectMany(WithNested).Prepend(type);
    }

    /// <summary>
    /// The type's own methods. Those that implement an interface, such as an iterator's, are taken from the type's map
    /// of each interface: the runtime leaves them to their first call when they are asked for by the type's list alone.
    /// </summary>
    private static IEnumerable<MethodBase> MethodsOf(Type type)
    {
        var implementations = type.IsInterface
            ? []
            : type.GetInterfaces().SelectMany(face => type.GetInterfaceMap(face).TargetMethods);
        return type.GetMethods(Declared)
            .Concat(implementations)
            .Concat<MethodBase>(type.GetConstructors(Declared))
            .Where(method => method.DeclaringType == type && !method.IsAbstract && !method.ContainsGenericParameters)
            .Where(method => method.GetMethodBody() is not null);
    }
}
