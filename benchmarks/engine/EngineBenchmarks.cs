namespace Pierside.Benchmarks;

/// <summary>What the engine adds to the game's own work, and how that grows with the scene.</summary>
internal sealed class EngineBenchmarks : IBenchmarkGroup
{
    private const int Rounds = 4;

    public string Name => "engine";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        yield return ("dispatch_ratio", DispatchRatio());

        // The scenes take turns, so that a busy spell on the machine cannot fall on one of them alone.
        var (few, many, amongStill) = (double.MaxValue, double.MaxValue, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            few = Math.Min(few, FrameSeconds(walkers: 100, stillObjects: 0));
            many = Math.Min(many, FrameSeconds(walkers: 1_000, stillObjects: 0));
            amongStill = Math.Min(amongStill, FrameSeconds(walkers: 100, stillObjects: 10_000));
        }

        yield return ("scaling_ratio", many / few);
        yield return ("static_ratio", amongStill / few);
        yield return ("walker_microseconds", few / 100 * 1e6);
        yield return ("frame_bytes", FrameBytes());
    }

    private static double DispatchRatio()
    {
        using var run = new TestRun();
        var counters = new Counter[10_000];
        for (var i = 0; i < counters.Length; i++)
            counters[i] = new SceneObject("counter").Add(Counter.OfKind(i));

        var (frame, loop) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            frame = Math.Min(frame, Meter.Seconds(() => run.Step(), callsPerBatch: 10, forSeconds: 0.5));
            loop = Math.Min(loop, Meter.Seconds(() => Counter.CallAll(counters), callsPerBatch: 10, forSeconds: 0.5));
        }

        return frame / loop;
    }

    /// <summary>One physics step to a frame.</summary>
    private static double FrameSeconds(int walkers, int stillObjects)
    {
        using var run = new TestRun(() => Crowd.Build(walkers, stillObjects)) { FrameLength = Walker.FrameLength };

        // The walkers all set off at once; it takes a lap for their work to be spread evenly over the frames.
        run.Step(Walker.FramesPerLap);

        // Every batch is the same amount of walking: a longer one would be interrupted more often.
        return Meter.Seconds(() => run.Step(), callsPerBatch: Walker.FramesPerLap * 100 / walkers, forSeconds: 1.5);
    }

    private static double FrameBytes()
    {
        using var run = new TestRun(Fair.Build);

        // Lists grow to their working size first.
        run.RunFor(30);
        return Meter.Bytes(() => run.Step(), calls: 3_000);
    }
}
