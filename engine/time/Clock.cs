namespace Pierside.Engine;

/// <summary>
/// The run's time: game time, which can be scaled, and real, local and UTC time from <see cref="Source"/>.
/// </summary>
public static class Clock
{
    /// <summary>Seconds of game time between two physics steps.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>
    /// A longer frame counts as this many seconds, so that a stall does not throw things across the scene.
    /// </summary>
    public const float LongestFrame = 0.25f;

    /// <summary>Keeps the number of physics steps in a frame finite.</summary>
    private const float FastestScale = 100f;

    private static long runStart;
    private static long frameStart;
    private static double physicsBacklog;

    /// <summary>
    /// Where real, local and UTC time come from. Safe on any thread; use it for stopwatches and timeouts.
    /// </summary>
    public static TimeProvider Source { get; private set; } = TimeProvider.System;

    /// <summary>Game seconds to the real second, held to 0..100.</summary>
    public static float Scale { get; set => field = value > 0f ? MathF.Min(value, FastestScale) : 0f; } = 1f;

    /// <summary>
    /// The game seconds that this frame stands for; inside a physics step, <see cref="PhysicsStep"/>.
    /// </summary>
    public static float FrameTime { get; internal set; }

    /// <summary>The length of this frame before <see cref="Scale"/> applies.</summary>
    public static float UnscaledFrameTime { get; private set; }

    /// <summary>Game seconds from the start of the run to this frame.</summary>
    public static float GameTime => (float)ExactGameTime;

    /// <summary>Real seconds from the start of the run to this very moment, pauses included.</summary>
    public static double RealTime => Source.GetElapsedTime(runStart).TotalSeconds;

    /// <summary>The number of this frame: 0 while the first scene loads, then from 1.</summary>
    public static long Frame { get; private set; }

    public static DateTime LocalNow => Source.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Source.GetUtcNow();

    internal static double ExactGameTime { get; private set; }

    internal static void Start(TimeProvider source)
    {
        Source = source;
        runStart = frameStart = source.GetTimestamp();
        Scale = 1f;
        ExactGameTime = physicsBacklog = FrameTime = UnscaledFrameTime = Frame = 0;
    }

    /// <summary>Leaves the time since the last frame out of the next one: it went on loading, or on a pause.</summary>
    internal static void SkipElapsed() => frameStart = Source.GetTimestamp();

    // As a float, 0.1 is a little over a tenth. Without the allowance such a delay would take a frame too many.
    internal static double Deadline(double now, float seconds) => seconds > 0f ? now + seconds * (1 - 1e-7) : now;

    internal static void BeginFrame()
    {
        var now = Source.GetTimestamp();
        var elapsed = Math.Clamp(Source.GetElapsedTime(frameStart, now).TotalSeconds, 0, LongestFrame);
        frameStart = now;
        Frame++;
        UnscaledFrameTime = (float)elapsed;
        FrameTime = (float)(elapsed * Scale);
        ExactGameTime += elapsed * Scale;
        physicsBacklog += elapsed * Scale;
    }

    internal static bool TakePhysicsStep()
    {
        if (physicsBacklog < PhysicsStep)
            return false;

        physicsBacklog -= PhysicsStep;
        return true;
    }
}
