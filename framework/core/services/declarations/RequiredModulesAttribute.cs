namespace Morvane;

/// <summary>The older twin of <see cref="RequiredServicesAttribute"/>, read only without it.</summary>
public sealed class RequiredModulesAttribute(params string[] typeNames) : ServiceListAttribute(typeNames)
{
    public RequiredModulesAttribute(params Type[] types) : this(NamesOf(types)) { }

    public RequiredModulesAttribute() : this(typeNames: []) { }

    public IReadOnlyList<string> RequiredModulesTypeNames => TypeNames;
}
