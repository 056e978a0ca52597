namespace Morvane.Initialization;

/// <summary>A service that is no standard one: it is installed just by its class being there.</summary>
internal sealed class TypeCoreServiceInitializer<TService>(Type serviceType)
    : CoreServiceInitializer<TService>(serviceType, IdentifyingTypeOf(serviceType))
    where TService : class, ICoreServiceBase
{
    private static Type IdentifyingTypeOf(Type type) =>
        Array.Find(type.GetInterfaces(), face => Declared<ServiceIdentifyingTypeAttribute>(face) is not null) ?? type;
}
