namespace Morvane;

/// <summary>Names the services that must be installed, exactly once each, and be initialized first.</summary>
public sealed class RequiredServicesAttribute(params string[] typeNames) : ServiceListAttribute(typeNames)
{
    public RequiredServicesAttribute(params Type[] types) : this(NamesOf(types)) { }

    public RequiredServicesAttribute() : this(typeNames: []) { }

    public IReadOnlyList<string> RequiredServicesTypeNames => TypeNames;
}
