/*
 * Replaces the fixed choices of its base with names found by reflection: AllTypes looks for the
 * types that inherit BaseType, and Elements lists their full names.
 */
namespace Morvane;

/// <summary>Offers the full names of the classes of one kind.</summary>
public sealed class TypeSelectorAttribute : SelectorAttribute
{
    public TypeSelectorAttribute(Type baseType) => (BaseType, AllowSearch) = (baseType, false);

    public Type BaseType { get; }

    public bool IncludeBaseType { get; set; }

    public Type[]? ExcludeDerivingFrom { get; set; }

    public IEnumerable<Type> AllTypes => ReflectionUtility.GetInheritingTypes(
        BaseType, excludingDerivingFrom: ExcludeDerivingFrom, includeBaseType: IncludeBaseType);

    /// <summary>
    /// Computed on each read, because named arguments of an attribute are set only after its
    /// constructor has run.
    /// </summary>
    public override string[] Elements => [.. AllTypes.Select(type => type.FullName!)];
}
