namespace Morvane;

/// <summary>The base of declarations that name other services, by type or by full name.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = false)]
public abstract class ServiceListAttribute(string[] typeNames) : Attribute
{
    private protected IReadOnlyList<string> TypeNames => typeNames;

    private protected static string[] NamesOf(Type[] types) => Array.ConvertAll(types, type => type.FullName!);
}
