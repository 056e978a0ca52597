namespace Morvane.Initialization;

/// <summary>A standard service: the configuration names the class that stands behind its interface.</summary>
internal sealed class TypeConfigurableCoreServiceInitializer<TService>(Type serviceInterface, Config config)
    : CoreServiceInitializer<TService>(ChooseClass(serviceInterface, config), serviceInterface)
    where TService : class, ICoreServiceBase
{
    private static Type? ChooseClass(Type serviceInterface, Config config)
    {
        if (Declared<ServiceTypeKeyAttribute>(serviceInterface) is not { } key)
        {
            Log.ErrorFormat(
                "Cannot Initialize Service of type {0}. No 'ServiceTypeKeyAttribute' found on it.", serviceInterface);
            return null;
        }

        // Only a missing or empty value means the default; any other, JSON's null included, must name the class.
        if (config.GetProperty(key.TypeKey)?.Value is not { Length: > 0 } name)
            return ReflectionUtility.GetTypeIncludingFormerNames(key.DefaultType);

        var type = ReflectionUtility.GetTypeIncludingFormerNames(name);
        if (type is null)
        {
            Log.ErrorFormat(
                "The reflected type {0} was not found in Assembly. This might have happened because of namespace "
                + "change. Please verify your 'Services Facade Config'",
                name);
        }

        return type;
    }
}
