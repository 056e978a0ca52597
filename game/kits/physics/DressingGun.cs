/// <summary>Throws cake decorations while the pointer is held down.</summary>
public sealed class DressingGun : Component
{
    /// <summary>Templates, each with a <see cref="Body"/> and a <see cref="DressingEntitiy"/>.</summary>
    public List<SceneObject> dressingPrefabs = [];

    /// <summary>The muzzle.</summary>
    public Transform shootT = null!;

    public float shootForce;

    /// <summary>How far each part of a projectile's direction may stray from the muzzle's.</summary>
    public float randomDir;

    public int shootCount;
    public float reloadTime;
    public bool isWork;

    [NotCopied] private readonly List<SceneObject> fired = [];
    private bool mayShoot;
    private float reloadTimer;

    public void Shoot()
    {
        for (var i = 0; i < shootCount; i++)
        {
            var dressing = Rng.Shared.Pick(dressingPrefabs).CopyAt(shootT.Position, Quaternion.Identity);
            dressing.Require<Body>().Velocity = (shootT.Forward + new Vector3(Stray(), Stray(), Stray())) * shootForce;
            fired.Add(dressing);
        }
    }

    public void ClearDressings()
    {
        fired.ForEach(static dressing => dressing.Destroy());
        fired.Clear();
    }

    protected override void OnFrame()
    {
        if (!isWork)
            return;

        if (!mayShoot)
        {
            reloadTimer += Clock.FrameTime;
            mayShoot = reloadTimer >= reloadTime;
        }

        if (mayShoot && Input.IsPointerDown)
        {
            Shoot();
            (reloadTimer, mayShoot) = (0f, false);
        }
    }

    private float Stray() => Rng.Shared.Float(-randomDir, randomDir);
}
