using System.Collections.Concurrent;

namespace Pierside.Device;

/// <summary>What the device offers, by contract. The host installs an implementation of each as a run starts.</summary>
public static class Phone
{
    private static readonly ConcurrentDictionary<Type, object> Installed = new();

    static Phone() => RunState.OnReset(Installed.Clear);

    public static void Install<TContract>(TContract implementation) where TContract : class =>
        Installed[typeof(TContract)] = implementation;

    public static TContract Get<TContract>() where TContract : class =>
        Installed.TryGetValue(typeof(TContract), out var implementation)
            ? (TContract)implementation
            : throw new InvalidOperationException($"This device has no {typeof(TContract).Name}.");
}
