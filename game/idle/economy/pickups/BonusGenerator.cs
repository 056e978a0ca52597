/// <summary>Puts a pickup on open ground near the player, and another some time after that one is gone.</summary>
public sealed class BonusGenerator : Component
{
    /// <summary>
    /// Any negative spawnTimer means that no wait is running; from 0 up it is the seconds waited.
    /// </summary>
    private const float NotCounting = -1f;
    private const int TriesPerTick = 10;

    /// <summary>The pickups' templates. Each is placed at its own height.</summary>
    public SceneObject[] BonusPrefabs = [];

    /// <summary>The game seconds between two looks at the world.</summary>
    public float CoroutineTick = 0.2f;

    public float RespawnTimer = 10f;
    public float PlayerDistanceMin = 1.5f;
    public float PlayerDistanceMax = 3f;

    /// <summary>Measured along the ground.</summary>
    public float DistanceFromInteractives = 1.2f;

    private SceneObject? currentBonus;
    private PlayerCharacter? player;
    private Transform? playerTransform;
    private float spawnTimer = NotCounting;
    private List<InteractiveElement> iElems = [];

    /// <summary>Places one pickup, unless none of the points it tries will do.</summary>
    public void SpawnBonus()
    {
        if (!player.IsAlive() || !playerTransform.IsAlive())
            return;

        var template = Rng.Shared.Pick(BonusPrefabs);
        // Each try draws a new point. If all ten fail, spawnTimer stays at or above RespawnTimer,
        // so the next tick tries again.
        for (var tries = 0; tries < TriesPerTick; tries++)
        {
            var place = (playerTransform.Position + DrawOffset()).WithY(template.Transform.Position.Y);
            if (IsNearInteractive(place) || !player.CheckPointReachability(place))
                continue;

            currentBonus = template.CopyAt(place, template.Transform.Rotation);
            spawnTimer = NotCounting;
            return;
        }
    }

    public IEnumerator<Wait> ManageBonusGeneration()
    {
        (currentBonus, spawnTimer) = (null, NotCounting);
        do
        {
            Tick();
            yield return Wait.Seconds(CoroutineTick);
        }
        while (IsRunning);
    }

    protected override void OnStart()
    {
        if (BonusPrefabs is null or [])
        {
            DevConsole.Error("BonusGenerator : no bonus prefab specified, can't start.", this);
            return;
        }

        // Gathered once, so elements created later are not avoided. Inactive ones are included and
        // keep pickups away too.
        iElems = World.FindAll<InteractiveElement>(includeInactive: true);
        StartTask(ManageBonusGeneration());
    }

    /// <summary>
    /// Takes one step per tick: find the player, start the wait, or spawn. The first pickup waits
    /// as well. With a tick of 0.2 and a RespawnTimer of 10, the wait fills in about 50 ticks.
    /// </summary>
    private void Tick()
    {
        if (!player.IsAlive())
        {
            player = World.Find<PlayerCharacter>();
            playerTransform = player?.Transform;
        }
        else if (!currentBonus.IsAlive() && spawnTimer < 0f)
        {
            spawnTimer = 0f;
        }
        else if (!currentBonus.IsAlive() && spawnTimer >= RespawnTimer)
        {
            SpawnBonus();
        }

        // Adds the nominal tick, not measured time, and goes on even while the player is missing.
        // A successful spawn has just set the timer to -1, which skips this.
        if (spawnTimer >= 0f)
            spawnTimer += CoroutineTick;
    }

    private Vector3 DrawOffset()
    {
        Rng.ReseedFromClock();
        var distance = Rng.Shared.Float(PlayerDistanceMin, PlayerDistanceMax);
        // Normalizing leaves only the direction, so the distance alone sets the length: (0.3, 0,
        // -0.4) becomes (0.6, 0, -0.8), and at distance 2 the offset is (1.2, 0, -1.6).
        return new Vector3(Rng.Shared.Float(-1f, 1f), 0f, Rng.Shared.Float(-1f, 1f)).Normalized() * distance;
    }

    private bool IsNearInteractive(Vector3 place)
    {
        foreach (var element in iElems)
        {
            // Elements destroyed since the start are still in the list, so each is checked before
            // its position is read.
            if (element.IsAlive() && (element.Transform.Position - place).WithY(0f).Length() < DistanceFromInteractives)
                return true;
        }

        return false;
    }
}
