/*
 * Computes a new chain from the one it read and stores it only if the field still holds that same
 * object; if another thread was faster, it starts again from the newer chain.
 */
namespace Morvane;

/// <summary>Changes a chain of callbacks from any thread, without a lock.</summary>
internal static class AtomicChain
{
    public static void Add(ref Action? chain, Action? callback) => Replace(ref chain, callback, Delegate.Combine);

    public static void Remove(ref Action? chain, Action? callback) => Replace(ref chain, callback, Delegate.Remove);

    private static void Replace(ref Action? chain, Action? callback, Func<Delegate?, Delegate?, Delegate?> change)
    {
        Action? seen;
        do
            seen = Volatile.Read(ref chain);
        while (!ReferenceEquals(Interlocked.CompareExchange(ref chain, (Action?)change(seen, callback), seen), seen));
    }
}
