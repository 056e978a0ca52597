public sealed partial class EffectsManager
{
    private const float CanvasDistance = 6f;
    private const float ShowerDistance = 3f;
    private const float ArrivalDistance = 0.02f;
    private const float VanishingScale = 0.02f;
    private const float SmallestScale = 0.001f;

    /// <summary>Moved into the camera's space during a shower, so that coins can pass in front of it.</summary>
    public Canvas canvas = null!;

    /// <summary>The template of a shower's container.</summary>
    public SceneObject m_coinEffect = null!;

    /// <summary>The template of one coin of a shower.</summary>
    public SceneObject m_coinModel = null!;

    /// <summary>The parent of the containers.</summary>
    public Transform m_moneyHolderTr = null!;

    /// <summary>The fewest and the most coins in a shower.</summary>
    public (int x, int y) m_moneyCount;

    /// <summary>Seconds that the coins burst outward before they fly off.</summary>
    public float m_timeOfEffectFly = 2f;

    public float m_speedOfFlyToIcon = 3f;
    public float m_rotationSpeed = 20f;
    public float m_startSize = 1f;
    public float m_targetSizeDuringIconFly = 1f;
    public float m_changeSizeSpeed = 1f;
    public float m_disappearSpeed = 1f;

    /// <summary>The coins' speed over the time 0..1 of the burst.</summary>
    public Curve m_speedOfEffectFlyCurve = null!;

    public UiRect? m_moneyIcon;

    /// <summary>Where the coins fly to, from the main camera.</summary>
    public Vector3 m_worldMoneyIconPos;

    public double m_testMoney;

    public void TestMoneySpawn() => SpawnMoneyEffect3D(m_testMoney);

    /// <summary>Bursts coins in front of the camera, which then fly off and shrink away.</summary>
    public void SpawnMoneyEffect3D(double addMoney)
    {
        var count = Rng.Shared.Int(m_moneyCount.x, m_moneyCount.y + 1);
        if (count < 1)
            return;

        ToWorldCamera();
        var container = m_coinEffect.Copy(m_moneyHolderTr.Owner);
        container.Transform.LocalPosition = Vector3.UnitZ * ShowerDistance;
        var (coins, directions) = (new Transform[count], new Vector3[count]);
        for (var i = 0; i < count; i++)
            (coins[i], directions[i]) = (CreateSpinningCoin(container), Rng.Shared.OnSphere());
        StartTask(MoveCoins(directions, coins, addMoney / count));
    }

    public void ToWorldCamera()
    {
        canvas.Mode = CanvasMode.CameraSpace;
        canvas.Camera = MainCamera;
        canvas.PlaneDistance = CanvasDistance;
    }

    public void ToOverlayCamera() => canvas.Mode = CanvasMode.Overlay;

    private static void ScaleToward(Transform coin, float size, float speed) =>
        coin.LocalScale = Maths.MoveToward(coin.LocalScale, new Vector3(size), speed * Clock.FrameTime);

    private Transform CreateSpinningCoin(SceneObject container)
    {
        var coin = m_coinModel.Copy(container);
        coin.Transform.LocalScale = new Vector3(m_startSize);
        coin.Transform.Rotation = Rng.Shared.Rotation();
        CoroutineActions.DoActionUntilConditionIsTrue(
            () => coin.IsActiveInHierarchy,
            () => coin.Transform.Turn(Vector3.UnitY * m_rotationSpeed * Clock.FrameTime));
        return coin.Transform;
    }

    private IEnumerator<Wait> MoveCoins(Vector3[] directions, Transform[] transforms, double perCoin)
    {
        foreach (var time in Tween.Over(m_timeOfEffectFly))
        {
            var step = m_speedOfEffectFlyCurve.Sample(time) * Clock.FrameTime;
            for (var i = 0; i < transforms.Length; i++)
                transforms[i].Position += directions[i] * step;
            yield return Wait.EndOfFrame;
        }

        StartTask(MoveCoinsToCoin(transforms, perCoin));
    }

    private IEnumerator<Wait> MoveCoinsToCoin(Transform[] transforms, double perCoin)
    {
        bool areAllGone;
        do
        {
            var end = MainCamera.Transform.Position + m_worldMoneyIconPos;
            areAllGone = true;
            foreach (var coin in transforms)
                areAllGone &= FlyAndVanish(coin, end);
            yield return Wait.EndOfFrame;
        }
        while (!areAllGone);

        transforms[0].Owner.Parent?.Destroy();
        ToOverlayCamera();
    }

    /// <summary>One frame of a coin's flight. Answers whether the coin is gone.</summary>
    private bool FlyAndVanish(Transform coin, Vector3 end)
    {
        // Once gone, a coin is not set flying again by a camera that has moved on.
        if (!coin.Owner.IsActive)
            return true;

        if (Vector3.Distance(coin.Position, end) >= ArrivalDistance)
        {
            coin.Position = Maths.MoveToward(coin.Position, end, m_speedOfFlyToIcon * Clock.FrameTime);
            ScaleToward(coin, m_targetSizeDuringIconFly, m_changeSizeSpeed);
        }
        else if (coin.LocalScale.X > VanishingScale)
        {
            ScaleToward(coin, SmallestScale, m_disappearSpeed);
        }
        else
        {
            coin.Owner.IsActive = false;
        }

        return !coin.Owner.IsActive;
    }
}
