/// <summary>The player's side of a melee. Its death loses the game.</summary>
public sealed class FirstPersonPlayer : Fighter
{
    /// <summary>The player that woke last.</summary>
    public static FirstPersonPlayer? Instance;

    public float cameraYOffset;
    public Transform? cameraYTr;
    public float cameraZOffset;
    public Transform? cameraXTr;

    /// <summary>Marks the place in the rig that the scene's main camera takes when the player wakes.</summary>
    public Camera? currentCamera;

    public PlayerData stat;

    private protected override bool IsLiving => stat.isAlive;

    private protected override ref bool IsAttacking => ref stat.isAttacking;

    private protected override ref float HitPoints => ref stat.currentHp;

    private protected override float Damage => stat.damage;

    private protected override float AttackDelay => stat.attackDelay;

    /// <summary>Hurts the enemy after the attack delay, if both still live by then.</summary>
    public void Hit(EnemyBase? enemy) => Strike(enemy);

    public void HitWithAnimation(EnemyBase? enemy, int id)
    {
        Hit(enemy);
        SetAttackAnimation(id);
    }

    protected override void OnWake()
    {
        Instance = this;
        if (currentCamera.IsAlive())
            TakeMainCamera(currentCamera);
    }

    private protected override void Die()
    {
        stat.isAlive = stat.isAttacking = false;
        GameManager.InstanceOrNull?.OnEvent_PlayerDied();
    }

    private void TakeMainCamera(Camera placeholder)
    {
        placeholder.Enabled = false;

        // Where the scene has no other camera, the rig's own has to go on showing it.
        currentCamera = Camera.Main ?? placeholder;
        currentCamera.Enabled = true;
        currentCamera.Owner.SetParent(placeholder.Owner.Parent);
        currentCamera.Transform.LocalPosition = Vector3.Zero;
        currentCamera.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The player's strength and state in a fight.</summary>
    public record struct PlayerData
    {
        public float damage;

        /// <summary>Seconds from the start of a hit to its damage.</summary>
        public float attackDelay;

        public float maxHp;
        public float currentHp;
        public float runSpeed;
        public float walkSpeed;
        public bool isAlive;
        public bool isAttacking;
    }
}
