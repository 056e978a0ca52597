using System.Diagnostics;

namespace Pierside.Benchmarks;

/// <summary>Measures time and garbage.</summary>
internal static class Meter
{
    /// <summary>
    /// Seconds for one call of <paramref name="work"/>: the best of many short batches, since everything else on the
    /// machine can only add time. The first batches also give the compiler time to optimise.
    /// </summary>
    public static double Seconds(Action work, int callsPerBatch = 1, double forSeconds = 2)
    {
        var best = double.MaxValue;
        for (var total = Stopwatch.StartNew(); total.Elapsed.TotalSeconds < forSeconds;)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < callsPerBatch; i++)
                work();
            best = Math.Min(best, (Stopwatch.GetTimestamp() - start) / (double)Stopwatch.Frequency / callsPerBatch);
        }

        return best;
    }

    /// <summary>The mean number of bytes that one call of <paramref name="work"/> allocates on this thread.</summary>
    public static double Bytes(Action work, int calls)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++)
            work();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)calls;
    }
}
