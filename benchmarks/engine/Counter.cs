namespace Pierside.Benchmarks;

/// <summary>
/// About the least a component can do in a frame. There are three kinds, so that the call stays virtual.
/// </summary>
internal abstract class Counter : Component
{
    private int count;

    public static Counter OfKind(int number) => (number % 3) switch
    {
        0 => new Up(),
        1 => new Down(),
        _ => new Flip(),
    };

    public static void CallAll(Counter[] counters)
    {
        foreach (var counter in counters)
            counter.OnFrame();
    }

    private sealed class Up : Counter
    {
        protected override void OnFrame() => count++;
    }

    private sealed class Down : Counter
    {
        protected override void OnFrame() => count--;
    }

    private sealed class Flip : Counter
    {
        protected override void OnFrame() => count ^= 1;
    }
}
