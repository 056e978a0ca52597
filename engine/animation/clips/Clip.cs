namespace Pierside.Engine;

/// <summary>
/// A movement of an object and of those below it. A clip never changes: each building method returns a new one.
/// <para>
/// Times are fractions of the clip's length, and in a loop the last key flows on into the first. A target is
/// <see cref="Self"/>, the name of an object at any depth, or names joined by "/"; one that is missing is ignored.
/// Relative tracks start from the target's rest pose, and several on one target add up.
/// </para>
/// </summary>
/// <example><code>
/// Clip.Loop("Walk", 0.6f)
///     .Swing("LeftLeg", new(35, 0, 0))
///     .Swing("RightLeg", new(35, 0, 0), phase: 0.5f)
///     .Bob("Hips", new(0, 0.03f, 0), cycles: 2);
///
/// Clip.Once("Show", 0.3f).Scale("Body", (0, 0), (1, 1, Ease.Overshoot)).Event(1, "OnShown");
/// </code></example>
public sealed partial class Clip : Asset
{
    /// <summary>The target that stands for the object that plays the clip.</summary>
    public const string Self = "";

    private Clip(string name, float length, bool isLooping, Track[] tracks, ClipEvent[] events)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        if (isLooping)
            ArgumentOutOfRangeException.ThrowIfZero(length);
        (Name, Length, IsLooping, Tracks, Events) = (name, length, isLooping, tracks, events);
        IsConstant = Array.TrueForAll(tracks, track => track.IsConstant);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsLooping { get; }

    internal Track[] Tracks { get; }

    /// <summary>In order of time.</summary>
    internal ClipEvent[] Events { get; }

    internal bool IsConstant { get; }

    /// <summary>A clip that plays through and then holds its last pose.</summary>
    public static Clip Once(string name, float seconds) => new(name, seconds, isLooping: false, [], []);

    public static Clip Loop(string name, float seconds) => new(name, seconds, isLooping: true, [], []);

    /// <summary>A clip of no length. Without tracks it is the rest pose.</summary>
    public static Clip Pose(string name) => Once(name, 0f);

    /// <summary>The same movement under another name, and at another pace if a length is given.</summary>
    public Clip Named(string name, float? seconds = null) => new(name, seconds ?? Length, IsLooping, Tracks, Events);

    /// <summary>Adds the tracks of another clip, stretched to this one's length.</summary>
    public Clip With(Clip other) => new(Name, Length, IsLooping, [.. Tracks, .. other.Tracks], Events);

    /// <summary>Once in each pass, calls the method of that name on the components of the object that plays.</summary>
    public Clip Event(float time, string methodName, string? argument = null)
    {
        var events = Events.Append(new ClipEvent(Maths.Clamp01(time), methodName, argument));
        return new Clip(Name, Length, IsLooping, Tracks, [.. events.OrderBy(clipEvent => clipEvent.Time)]);
    }

    private Clip With(Track track) => new(Name, Length, IsLooping, [.. Tracks, track], Events);

    private Clip Keyed(string target, AnimatedProperty property, bool isRelative, IEnumerable<Keyframe> keys) =>
        With(new Track(target, property, IsLooping ? Spline.Cyclic(keys) : new Spline(keys), isRelative));
}
