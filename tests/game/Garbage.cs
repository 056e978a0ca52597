namespace Pierside.Tests;

public static class Garbage
{
    /// <summary>The bytes that the action allocates once it is warm. It is run twice.</summary>
    public static long Of(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
