namespace Morvane;

/// <summary>The older twin of <see cref="InitializeAfterServicesAttribute"/>, read only without it.</summary>
public sealed class InitializeAfterModulesAttribute(params string[] typeNames) : ServiceListAttribute(typeNames)
{
    public InitializeAfterModulesAttribute(params Type[] types) : this(NamesOf(types)) { }

    public InitializeAfterModulesAttribute() : this(typeNames: []) { }

    public IReadOnlyList<string> ModulesTypeNames => TypeNames;
}
