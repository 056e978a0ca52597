using Service = Morvane.Initialization.CoreServiceInitializer<Morvane.ICoreService>;

namespace Morvane.Initialization;

/// <summary>
/// Discovers the services that are installed, and orders them so that each follows those it depends on.
/// </summary>
internal sealed class ServicePlan
{
    private readonly List<Type> standardInterfaces;
    private readonly List<Service> discovered;

    /// <exception cref="InvalidOperationException">The services depend on each other in a cycle.</exception>
    public ServicePlan(Config config)
    {
        var types = ReflectionUtility
            .GetInheritingTypes(typeof(ICoreService), includeAbstract: true, includeInterfaces: true)
            .ToList();
        standardInterfaces = types.FindAll(type => type.IsDefined(typeof(ServiceTypeKeyAttribute), inherit: false));
        discovered =
        [
            .. types
                .Where(type => !type.IsAbstract && !standardInterfaces.Exists(type.IsAssignableTo))
                .Select(type => new TypeCoreServiceInitializer<ICoreService>(type)),
            .. standardInterfaces
                .Select(type => new TypeConfigurableCoreServiceInitializer<ICoreService>(type, config))
                .Where(service => service.ServiceType is not null),
        ];

        try
        {
            Ordered = discovered.TopologicalSort(DependenciesOf, throwOnCycle: true);
        }
        catch (InvalidOperationException cycle)
        {
            throw new InvalidOperationException(
                "Core initialization failed. Cyclic dependency between services found. "
                + $"Details can be found in inner exception:\n'{cycle}'",
                cycle);
        }
    }

    public List<Service> Ordered { get; }

    /// <summary>Every service that another requires is there, exactly once.</summary>
    public bool AreRequirementsMet { get; private set; } = true;

    private IEnumerable<Service> DependenciesOf(Service service)
    {
        if (service is { RequiredServices: null, InitializeAfterServices: null })
            return Matching(standardInterfaces).Where(other => other != service);

        CheckRequirements(service);
        return Matching(service.RequiredServices).Concat(Matching(service.InitializeAfterServices));
    }

    private List<Service> Matching(List<Type>? types) =>
        discovered.FindAll(other => types?.Exists(other.Matches) == true);

    private void CheckRequirements(Service service)
    {
        var required = (service.RequiredServices ?? [])
            .ConvertAll(type => (Name: type.FullName, Found: Matching([type])));
        List<string?> missing =
        [
            .. required.Where(type => type.Found.Count == 0).Select(type => type.Name),
            .. service.UnknownRequiredServices,
        ];
        var redundant = required.FindAll(type => type.Found.Count > 1);
        if (missing.Count == 0 && redundant.Count == 0)
            return;

        var error = $"Cannot Initialize Core. Services required by '{service.ServiceType!.FullName}' "
            + "are not set up correctly.";
        if (missing.Count > 0)
            error += $"\nMissing required services: '{string.Join("', '", missing)}'.";
        if (redundant.Count > 0)
            error += "\nRedundant implementations found of required service types:";
        foreach (var (name, found) in redundant)
            error += $"\n'{name}': " + string.Concat(found.Select(other => $"'{other.ServiceType!.FullName}', "));

        Log.Error(error + "\nCheck Service Facade Config Node, install missing services or remove redundant "
            + "implementations of services.");
        AreRequirementsMet = false;
    }
}
