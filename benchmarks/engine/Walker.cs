/*
 * Turns a frame count into a point on a circle, starting on waking. Movement follows frames, not
 * elapsed time, so 250 frames take five seconds only at FrameLength. Trigger callbacks just add to
 * a tally.
 */
namespace Pierside.Benchmarks;

/// <summary>Walks in a circle every five seconds, and counts its trigger contacts.</summary>
internal sealed class Walker : Component
{
    public const int FramesPerLap = 250;

    public static readonly TimeSpan FrameLength = TimeSpan.FromMilliseconds(20);

    public Vector3 Around { get; init; }

    public float LapRadius { get; init; }

    /// <summary>Frames into the lap.</summary>
    public int Progress { get; set; }

    /// <summary>1 or -1.</summary>
    public int Direction { get; init; } = 1;

    public int Contacts { get; private set; }

    protected override void OnWake() => OnFrame();

    protected override void OnFrame()
    {
        // Going backwards from 0, the remainder runs down to -249 and then returns to 0; sine and
        // cosine accept negative angles.
        Progress = (Progress + Direction) % FramesPerLap;
        var (sine, cosine) = MathF.SinCos(MathF.Tau * Progress / FramesPerLap);
        Transform.LocalPosition = Around + new Vector3(sine, 0f, cosine) * LapRadius;
    }

    protected override void OnTriggerEnter(Collider other) => Contacts++;

    protected override void OnTriggerStay(Collider other) => Contacts++;

    protected override void OnTriggerExit(Collider other) => Contacts++;
}
