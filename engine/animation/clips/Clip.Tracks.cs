namespace Pierside.Engine;

public sealed partial class Clip
{
    /// <summary>Sets the local position.</summary>
    public Clip Position(string target, params VectorKey[] keys) =>
        Keyed(target, AnimatedProperty.Position, isRelative: false, Frames(keys));

    /// <summary>Sets the local scale, the same along every axis.</summary>
    public Clip Scale(string target, params CurveKey[] keys) =>
        Keyed(target, AnimatedProperty.Scale, isRelative: false, Frames(keys, Vector3.One));

    /// <summary>Relative: moves the target along its parent's axes.</summary>
    public Clip Move(string target, params VectorKey[] keys) =>
        Keyed(target, AnimatedProperty.Position, isRelative: true, Frames(keys));

    /// <summary>Relative: moves the target up.</summary>
    public Clip Lift(string target, params CurveKey[] keys) =>
        Keyed(target, AnimatedProperty.Position, isRelative: true, Frames(keys, Vector3.UnitY));

    /// <summary>Relative: turns the target about its own axes by Euler degrees.</summary>
    public Clip Turn(string target, params VectorKey[] keys) =>
        Keyed(target, AnimatedProperty.Rotation, isRelative: true, Frames(keys));

    /// <summary>
    /// Relative: turns the target about its x axis. A positive angle nods, and swings a hanging limb back.
    /// </summary>
    public Clip Pitch(string target, params CurveKey[] keys) => TurnAbout(Vector3.UnitX, target, keys);

    /// <summary>Relative: turns the target about its y axis.</summary>
    public Clip Yaw(string target, params CurveKey[] keys) => TurnAbout(Vector3.UnitY, target, keys);

    /// <summary>Relative: turns the target about its z axis.</summary>
    public Clip Roll(string target, params CurveKey[] keys) => TurnAbout(Vector3.UnitZ, target, keys);

    /// <summary>Relative: turns the target steadily by Euler degrees over the clip.</summary>
    public Clip Spin(string target, Vector3 degrees) => Turn(target, (0f, Vector3.Zero), (1f, degrees, Ease.Linear));

    /// <summary>Relative: multiplies the scale by one factor.</summary>
    public Clip Grow(string target, params CurveKey[] keys) =>
        Keyed(target, AnimatedProperty.Scale, isRelative: true, Frames(keys, Vector3.One));

    /// <summary>Relative: multiplies the scale by a factor for each axis.</summary>
    public Clip Stretch(string target, params VectorKey[] keys) =>
        Keyed(target, AnimatedProperty.Scale, isRelative: true, Frames(keys));

    /// <summary>Relative: turns to and fro in a sine wave, which lags by <paramref name="phase"/> of a cycle.</summary>
    public Clip Swing(string target, Vector3 degrees, float phase = 0f, int cycles = 1) =>
        With(new Track(target, AnimatedProperty.Rotation, Wave(degrees, phase, cycles), isRelative: true));

    /// <summary>Relative: moves to and fro in a sine wave, which lags by <paramref name="phase"/> of a cycle.</summary>
    public Clip Bob(string target, Vector3 reach, float phase = 0f, int cycles = 1) =>
        With(new Track(target, AnimatedProperty.Position, Wave(reach, phase, cycles), isRelative: true));

    /// <summary>Switches the target on and off.</summary>
    public Clip Active(string target, params (float Time, bool IsActive)[] keys) =>
        Number(target, AnimatedProperty.Active, keys.Select(
            key => new CurveKey(key.Time, key.IsActive ? 1f : 0f, Ease.Step)));

    /// <summary>Sets the alpha of the target's graphic, and leaves its colour to others.</summary>
    public Clip Alpha(string target, params CurveKey[] keys) => Number(target, AnimatedProperty.Alpha, keys);

    /// <summary>Sets the opacity of the target's <see cref="OpacityGroup"/>.</summary>
    public Clip Opacity(string target, params CurveKey[] keys) => Number(target, AnimatedProperty.Opacity, keys);

    private static IEnumerable<Keyframe> Frames(VectorKey[] keys) => keys.Select(key => key.ToKeyframe());

    private static IEnumerable<Keyframe> Frames(IEnumerable<CurveKey> keys, Vector3 axis) =>
        keys.Select(key => key.Along(axis));

    /// <summary>Keys on the crests and troughs, from one before the clip's start to one after its end.</summary>
    private static Spline Wave(Vector3 amplitude, float phase, int cycles)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cycles);
        var firstCrest = Maths.Wrap(phase + 0.25f, 1f) - 1f;
        var keys = Enumerable.Range(0, 2 * cycles + 3)
            .Select(i => new CurveKey((firstCrest + i / 2f) / cycles, i % 2 == 0 ? 1f : -1f, Ease.InOut));
        return new Spline(Frames(keys, amplitude));
    }

    private Clip TurnAbout(Vector3 axis, string target, CurveKey[] keys) =>
        Keyed(target, AnimatedProperty.Rotation, isRelative: true, Frames(keys, axis));

    private Clip Number(string target, AnimatedProperty property, IEnumerable<CurveKey> keys) =>
        Keyed(target, property, isRelative: false, Frames(keys, Vector3.UnitX));
}
