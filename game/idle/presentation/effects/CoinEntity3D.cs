/// <summary>A coin that rises for a while.</summary>
public sealed class CoinEntity3D : Component
{
    /// <summary>Has a state named "Show".</summary>
    public Animator animator = null!;

    private float speed;

    /// <summary>The speed is both that of the animation and that of the rise, in units per second.</summary>
    public void Run(float size, float speed, float duration)
    {
        Transform.LocalScale = new Vector3(size);
        animator.Speed = this.speed = speed;
        animator.Play("Show");
        Owner.Destroy(duration);
    }

    protected override void OnFrame() => Transform.Position += Vector3.UnitY * speed * Clock.FrameTime;
}
