/// <summary>An opponent of the <see cref="FirstPersonPlayer"/>. It never keeps momentum from frame to frame.</summary>
public sealed partial class EnemyBase : Fighter
{
    /// <summary>Every enemy that has woken in this run, the dead and the destroyed included.</summary>
    public static readonly List<EnemyBase> enemies = [];

    public EnemyData stat;

    static EnemyBase() => RunState.OnReset(enemies.Clear);

    private protected override bool IsLiving => stat.isAlive;

    private protected override ref bool IsAttacking => ref stat.isAttacking;

    private protected override ref float HitPoints => ref stat.currentHp;

    private protected override float Damage => stat.damage;

    private protected override float AttackDelay => stat.attackDelay;

    /// <summary>Hurts the player after the attack delay, if both still live by then.</summary>
    public void Hit(FirstPersonPlayer? fps) => Strike(fps);

    public void HitWithAnimation(FirstPersonPlayer? fps, int id)
    {
        Hit(fps);
        SetAttackAnimation(id);
    }

    public override void ResetBool() => stat.isAttacking = stat.isCanMove = false;

    protected override void OnWake() => enemies.Add(this);

    protected override void OnFrame()
    {
        if (rb.IsAlive())
            rb.Velocity = rb.AngularVelocity = Vector3.Zero;
    }

    private protected override void Die()
    {
        bc.OrNull()?.Enabled = false;
        ResetBool();
        stat.isAlive = false;
    }

    /// <summary>An enemy's strength and state in a fight.</summary>
    public record struct EnemyData
    {
        public float damage;

        /// <summary>Seconds from the start of a hit to its damage.</summary>
        public float attackDelay;

        public float maxHp;
        public float currentHp;
        public float runSpeed;
        public float walkSpeed;
        public bool isCanMove;
        public bool isAlive;
        public bool isAttacking;
    }
}
