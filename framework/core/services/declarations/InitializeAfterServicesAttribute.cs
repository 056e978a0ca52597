namespace Morvane;

/// <summary>Names the services that are initialized first if they are installed.</summary>
public sealed class InitializeAfterServicesAttribute(params string[] typeNames) : ServiceListAttribute(typeNames)
{
    public InitializeAfterServicesAttribute(params Type[] types) : this(NamesOf(types)) { }

    public InitializeAfterServicesAttribute() : this(typeNames: []) { }

    public IReadOnlyList<string> ServicesTypeNames => TypeNames;
}
