namespace Pierside.Engine;

/// <summary>
/// A component that plays clips. The engine advances it each frame, after the tasks and before the late frame.
/// </summary>
public abstract class AnimationPlayer : Component
{
    private protected AnimationPlayer()
    {
    }

    /// <summary>
    /// A factor on time, for clips and fades alike. Clips do not run backward: less than 0 counts as 0.
    /// </summary>
    public float Speed { get; set => field = value > 0f ? value : 0f; } = 1f;

    /// <summary>
    /// How far from this object anything that its clips move or switch can come, in metres. Above 0, a pose is not
    /// shown while no point within that reach, nor its shadow, can be in view: time, fades and events go on, and the
    /// pose of the moment is shown once it can be seen; so too below a parent shrunk to nothing. Set it only where what
    /// the clips change is there to be seen.
    /// </summary>
    public float Reach { get; set => field = value > 0f ? value : 0f; }

    private protected Mixer Mixer { get; } = new();

    // Whatever hangs below a parent shrunk to nothing, as a sold tile's sign is, is drawn as a point.
    private bool IsShrunkAway =>
        Transform.ParentTransform?.WorldScale is { } scale && Vector3.EqualsAny(scale, Vector3.Zero);

    /// <summary>True in the engine's own step of a player that nobody can see.</summary>
    private protected bool IsUnseen { get; private set; }

    /// <summary>Plays on for some game seconds inside the call, and shows the pose.</summary>
    public abstract void Advance(float seconds);

    protected override void OnEnable() => Runtime.Current.Animation.Add(this);

    protected override void OnDisable() => Runtime.Current.Animation.Remove(this);

    // Worked out once a frame, and only in a frame in which some player asks.
    private static (long Frame, ViewReach Reach) view = (-1, default);

    static AnimationPlayer() => RunState.OnReset(() => view = (-1, default));

    private static ref readonly ViewReach View
    {
        get
        {
            if (view.Frame != Clock.Frame)
                view = (Clock.Frame, ViewReach.Now);
            return ref view.Reach;
        }
    }

    internal readonly struct Frame : IVisitor<AnimationPlayer>
    {
        public void Visit(AnimationPlayer member)
        {
            // A player at rest shows nothing that the view could save.
            member.IsUnseen = member.Reach > 0f && !member.Mixer.IsAtRest
                && (!View.MaySee(member.Transform.Position, member.Reach) || member.IsShrunkAway);
            member.Advance(Clock.FrameTime);
            member.IsUnseen = false;
        }
    }
}
