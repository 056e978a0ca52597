// Each call steers for one frame. It is the body that is steered: without one, the enemy only plays its clips.
public sealed partial class EnemyBase
{
    /// <summary>The living player, while this enemy is able to go after it.</summary>
    private Transform? Quarry => stat is { isAlive: true, isCanMove: true } && CanBeHurt(FirstPersonPlayer.Instance)
        ? FirstPersonPlayer.Instance.Transform
        : null;

    /// <summary>The level unit direction, or zero for something straight above or below.</summary>
    public Vector3 GetDirection(Transform player) => (player.Position - Transform.Position).WithY(0f).Normalized();

    public float GetSpeed(bool isRun) => isRun ? stat.runSpeed : stat.walkSpeed;

    public void LookAtPlayer()
    {
        if (Quarry is { } player)
            Face(GetDirection(player));
    }

    public void TransformToPlayer(bool isRun)
    {
        if (Quarry is { } player)
            TransformTo(player, isRun);
    }

    public void TransformTo(Transform target, bool isRun) => TransformAt(GetSpeed(isRun), GetDirection(target), isRun);

    /// <param name="direction">In world space.</param>
    public void TransformAt(float speed, Vector3 direction, bool isRun)
    {
        rb.OrNull()?.Transform.Position += direction * speed * Clock.FrameTime;
        Face(direction);
        PlayGait(isRun);
    }

    public void ForceToPlayer(bool isRun)
    {
        if (Quarry is { } player)
            ForceTo(player, isRun);
    }

    public void ForceTo(Transform target, bool isRun)
    {
        var toLocal = (rb.OrNull()?.Transform ?? Transform).Rotation.Inverse();
        ForceAt(GetSpeed(isRun), toLocal.Turn(GetDirection(target)), isRun);
    }

    /// <param name="direction">Along the body's own axes.</param>
    public void ForceAt(float speed, Vector3 direction, bool isRun)
    {
        rb.OrNull()?.AddRelativeForce(direction * speed * Clock.FrameTime, ForceMode.Acceleration);
        PlayGait(isRun);
    }

    private void Face(Vector3 direction) => rb.OrNull()?.Transform.Rotation = Rotations.Look(direction);

    private void PlayGait(bool isRun) => PlayAnimationIfNot(isRun ? runClip : walkClip, 0f);
}
