using System.Diagnostics;
using Morvane;
using Morvane.Serialization.Json;
using Newtonsoft.Json.Linq;

namespace Pierside.Benchmarks;

/// <summary>
/// The framework's JSON parser against a well-known one and against itself, and its idle cost in a frame.
/// </summary>
internal sealed class FrameworkBenchmarks : IBenchmarkGroup
{
    public string Name => "framework";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var (small, large) = (Document(100_000), Document(1_000_000));
        yield return ("json_ratio", Ratio(Seconds, () => Parse(small), () => JObject.Parse(small)));

        // A small tree is built between two collections, but a large one never is, whatever builds it. The first figure
        // is what a caller waits for; the second leaves out the collector's pauses, to show the parser's own share.
        yield return ("json_scaling_ratio", Scaling(Seconds, small, large));
        yield return ("json_scaling_without_pauses_ratio", Scaling(SecondsWithoutPauses, small, large));

        ThreadUtility.InvokeAwaitingCallbacks();
        yield return ("drain_bytes", Meter.Bytes(ThreadUtility.InvokeAwaitingCallbacks, calls: 10_000));
    }

    private static PropertyTree Parse(string json) => Json.GetPropertyTreeFromJson(json);

    /// <summary>
    /// The small text is read ten times over, so that both sides run equally long without being interrupted.
    /// </summary>
    private static double Scaling(Func<Action, double> time, string small, string large)
    {
        const int Repeats = 10;
        return Repeats * Ratio(time, () => Parse(large), () =>
        {
            for (var i = 0; i < Repeats; i++)
                Parse(small);
        });
    }

    /// <summary>
    /// Of the best times, taken in turns so that a busy spell on the machine cannot fall on one side alone.
    /// </summary>
    private static double Ratio(Func<Action, double> time, Action work, Action yardstick)
    {
        var (workSeconds, yardstickSeconds) = (double.MaxValue, double.MaxValue);
        for (var total = Stopwatch.StartNew(); total.Elapsed.TotalSeconds < 6;)
        {
            workSeconds = Math.Min(workSeconds, time(work));
            yardstickSeconds = Math.Min(yardstickSeconds, time(yardstick));
        }

        return workSeconds / yardstickSeconds;
    }

    private static double Seconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double SecondsWithoutPauses(Action work)
    {
        var paused = GC.GetTotalPauseDuration();
        return Seconds(work) - (GC.GetTotalPauseDuration() - paused).TotalSeconds;
    }

    /// <summary>
    /// A server's reply of about that many characters: records with every kind of value, some escapes too.
    /// </summary>
    private static string Document(int length)
    {
        List<string> records = [];
        for (var (id, total) = (0, 0); total < length; total += records[id++].Length + 1)
        {
            records.Add($$"""
                {"id":{{id}},"name":"Creative \"{{id}}\"","url":"https://publisher.localhost/creatives/{{id}}.html",
                 "weight":{{id % 97}}.25,"active":true,"expires":null,"sizes":[320,50,{{id}}],
                 "app":{"bundle":"com.example.app{{id % 13}}","title":"Caf\u00e9 by the sea"} }
                """);
        }

        return $$"""{"version":3,"creatives":[{{string.Join(',', records)}}]}""";
    }
}
