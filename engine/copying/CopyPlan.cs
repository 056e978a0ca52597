/*
 * Sorts a type's instance fields by reflection into those to reset, those whose values may need
 * copying in turn, and the rest, which a bitwise copy covers. Plans are built on first request
 * through Of and then reused per type. They rest on declared types alone, not on any object's
 * values.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pierside.Engine;

/// <summary>Which fields of a type need more than a bitwise copy.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CopyPlan> Known = new();

    private CopyPlan(Type type)
    {
        // A marked field goes to Reset only, even if its type could hold copies.
        var fields = FieldsOf(type).ToLookup(field => field.IsDefined(typeof(NotCopiedAttribute)));
        Reset = [.. fields[true]];
        Deep = [.. fields[false].Where(field => CanHoldCopies(field.FieldType))];
        IsShared = !type.IsValueType && !type.IsArray && (type.IsAssignableTo(typeof(Asset)) || IsOpaque(type));
        HasDeepElements = type.IsArray && CanHoldCopies(type.GetElementType()!);
    }

    public FieldInfo[] Deep { get; }

    public FieldInfo[] Reset { get; }

    public bool IsShared { get; }

    public bool HasDeepElements { get; }

    public static CopyPlan Of(Type type) => Known.GetOrAdd(type, static type => new CopyPlan(type));

    /// <summary>
    /// Library objects other than collections: texts, cultures, streams and the like are not ours to take apart.
    /// </summary>
    private static bool IsOpaque(Type type) =>
        type.Namespace?.Split('.')[0] is "System" or "Microsoft" && type.Namespace != typeof(List<>).Namespace
        || type.IsAssignableTo(typeof(System.Collections.IEqualityComparer))
        || type == typeof(SceneTask)
        || type == typeof(Scene);

    /// <summary>
    /// Primitives must stop the recursion, since Int32 itself has an int field. A struct of two
    /// floats gives false; one with an array field gives true.
    /// </summary>
    private static bool CanHoldCopies(Type type) => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && FieldsOf(type).Any(field => CanHoldCopies(field.FieldType))
        : type != typeof(string) && !type.IsPointer && !type.IsAssignableTo(typeof(Asset));

    /// <summary>
    /// Walks up the base types because GetFields leaves out their private fields. Stops at
    /// Component, whose own fields therefore land in neither list.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(Component) ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));
}
