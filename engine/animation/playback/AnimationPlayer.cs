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

    private protected Mixer Mixer { get; } = new();

    /// <summary>Plays on for some game seconds inside the call, and shows the pose.</summary>
    public abstract void Advance(float seconds);

    protected override void OnEnable() => Runtime.Current.Animation.Add(this);

    protected override void OnDisable() => Runtime.Current.Animation.Remove(this);

    internal readonly struct Frame : IVisitor<AnimationPlayer>
    {
        public void Visit(AnimationPlayer member) => member.Advance(Clock.FrameTime);
    }
}
