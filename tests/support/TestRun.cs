using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pierside.Tests;

/// <summary>
/// A run of the real engine without a window, on stepped time, with a data folder of its own. An error on the console
/// fails the test unless the test has said that it expects it.
/// </summary>
public class TestRun : IDisposable
{
    public static readonly DateTimeOffset StartOfTime = new(2030, 6, 1, 10, 0, 0, TimeSpan.Zero);

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TemporaryFolder folder = new();

    /// <param name="scene">
    /// Builds the only scene. Without one, make objects as the test goes: they wake at once.
    /// </param>
    /// <param name="configure">Changes the options, to add scenes or hooks, say.</param>
    /// <param name="expectedErrors">Parts of the errors that are expected, those of start-up included.</param>
    /// <param name="zone">The device's time zone; UTC unless given.</param>
    public TestRun(
        Action? scene = null,
        Func<RuntimeOptions, RuntimeOptions>? configure = null,
        IEnumerable<string>? expectedErrors = null,
        TimeZoneInfo? zone = null)
    {
        Time = new SteppedTime(StartOfTime, zone);
        var options = new RuntimeOptions
        {
            Scenes = [new SceneDefinition("test", scene ?? (() => { }))],
            DataFolder = folder.Path,
            Time = Time,
            Culture = CultureInfo.GetCultureInfo("en-US"),
        };
        foreach (var part in expectedErrors ?? [])
            Console.ExpectError(part);

        try
        {
            Runtime = Runtime.Start(configure?.Invoke(options) ?? options);
        }
        catch
        {
            Console.Dispose();
            folder.Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; private set; }

    public SteppedTime Time { get; }

    public ConsoleRecorder Console { get; } = new();

    public string DataFolder => Runtime.Options.DataFolder;

    /// <summary>How much time each frame takes; a sixtieth of a second unless the test says otherwise.</summary>
    public TimeSpan FrameLength { get; set; } = TimeSpan.FromTicks(166_667);

    /// <summary>
    /// A request is answered in the frame after it was sent, so that runs repeat. Switch it off for a slow server.
    /// </summary>
    public bool WaitsForAnswers { get; set; } = true;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForAnswers && !Runtime.Http.WaitForAnswers(Patience))
                throw new TimeoutException("A request was never answered.");

            Time.Advance(FrameLength);
            Runtime.Step();
            Console.FailOnUnexpectedErrors();
        }
    }

    public void RunFor(double seconds) => Step((int)Math.Round(seconds / FrameLength.TotalSeconds));

    /// <summary>Steps until the condition holds, and fails if that takes more stepped time than allowed.</summary>
    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.RealTime + withinSeconds; !condition(); Step())
        {
            if (Clock.RealTime > end)
                throw new TimeoutException($"Not true within {withinSeconds} s: {what}");
        }
    }

    /// <summary>
    /// Runs frames that take no time until work on another thread, such as a request, has made the condition true.
    /// </summary>
    public void AwaitBackground(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var isTrue = SpinWait.SpinUntil(
            () =>
            {
                Runtime.Step();
                Console.FailOnUnexpectedErrors();
                return condition();
            },
            Patience);
        if (!isTrue)
            throw new TimeoutException($"Never became true: {what}");
    }

    /// <summary>Presses and releases the mouse at a screen point, a frame each.</summary>
    public void Click(Vector2 screenPoint)
    {
        Runtime.Input.Press(screenPoint);
        Runtime.Input.Release(screenPoint);
        Step(2);
    }

    /// <summary>Quits, lets <paramref name="absence"/> pass, and starts again on the same data folder.</summary>
    public void Restart(TimeSpan absence = default, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        Runtime.Dispose();
        Time.Advance(absence);
        Runtime = Runtime.Start(configure?.Invoke(Runtime.Options) ?? Runtime.Options);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (folder)
        using (Console)
        {
            Runtime.Dispose();
            Console.FailOnUnexpectedErrors();
        }
    }
}
