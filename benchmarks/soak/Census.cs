namespace Pierside.Benchmarks;

/// <summary>What a run holds at one moment: the managed heap after a full collection, and its objects and components.</summary>
internal readonly record struct Census(long HeapBytes, int Objects)
{
    public static Census Take()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var objects = World.AllObjects();
        return new(GC.GetTotalMemory(forceFullCollection: true), objects.Count + objects.Sum(o => o.Components.Count));
    }
}
