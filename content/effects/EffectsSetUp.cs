/*
 * Creates the scene's EffectsManager and the templates it is given for amounts, coins and shines.
 * AddManager needs a main camera and a panel that is on a canvas, and throws if either is missing.
 * The private methods build one template each and connect its texts and animator to the component
 * that uses them. The animation graphs are static and shared, and they reach their targets by
 * name, so the names in clips and templates must agree.
 */
namespace Pierside.Content;

/// <summary>Gives the <see cref="EffectsManager"/> its templates.</summary>
internal static class EffectsSetUp
{
    private const string Show = "Show";
    /// <summary>
    /// Names both the rect in TicketsEarned and the target of the tracks in Rising; the shared
    /// constant keeps them equal.
    /// </summary>
    private const string Body = "Body";

    /// <summary>
    /// Within one second the amount pops from 0.3 to full size in the first fifth, climbs 60
    /// throughout, and fades during the last quarter. The opacity track relies on the OpacityGroup
    /// that TicketsEarned puts on the body.
    /// </summary>
    private static readonly AnimatorGraph Rising = new(Clip.Once(Show, 1f)
        .Scale(Body, (0f, 0.3f), (0.2f, 1f, Ease.Overshoot))
        .Lift(Body, (0f, 0f), (1f, 60f, Ease.Out))
        .Opacity(Body, (0.75f, 1f), (1f, 0f)));

    /// <summary>
    /// Aimed at the coin's mesh name, so it turns the coin part inside RisingCoin and leaves the
    /// root's rotation alone.
    /// </summary>
    private static readonly AnimatorGraph Spinning = new(Clip.Loop(Show, 1f).Spin(Tokens.Coin.Name, new(0f, 360f, 0f)));

    /// <summary>Ten times too large, since the manager shrinks a shine to a tenth.</summary>
    private static readonly ParticleEffect Shine = new()
    {
        IsLooping = true,
        Rate = 14f,
        Space = ParticleSpace.Local,
        Look = ParticleLook.Star,
        Shape = EmitterShape.Sphere(9f),
        Speed = 3f,
        Lifetime = 0.7f,
        Size = (5f, 10f),
        SizeOverLife = Sprays.Twinkles.SizeOverLife,
    };

    /// <summary>Adds the manager to a scene that has its camera already.</summary>
    /// <param name="earningPanel">On the main canvas: the parent of the amounts that rise over the scene.</param>
    public static EffectsManager AddManager(Transform earningPanel)
    {
        // Checked first because the camera is needed twice below: as the holder of the shower's
        // coins and to work out where they end.
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        var showerCoin = SceneObject.NewTemplate("Shower coin");
        showerCoin.AddPart(Tokens.Coin, material: Material.Glow);
        // The one panel is parent to both kinds of amount and also leads to the canvas. The
        // shower's end is worked out once, from the camera and screen size at this call, as an
        // offset from the camera and not as a position in the scene.
        return new SceneObject(nameof(EffectsManager)).Add(new EffectsManager
        {
            earningPanel = earningPanel,
            earningPrefab = TicketsEarned(),
            oldMoneyEffectTr = earningPanel,
            oldMoneyEffectPrefab = RisingAmount(),
            shinePrefab = Effects.Burst(nameof(Shine), Shine),
            coinPrefab = RisingCoin(),
            canvas = earningPanel.Owner.GetAbove<Canvas>()
                ?? throw new ArgumentException($"{earningPanel.Owner} is on no canvas.", nameof(earningPanel)),
            m_coinEffect = SceneObject.NewTemplate("Shower"),
            m_coinModel = showerCoin,
            m_moneyHolderTr = camera.Transform,
            m_moneyCount = (10, 16),
            m_timeOfEffectFly = 0.5f,
            m_speedOfEffectFlyCurve = Curve.Eased(Ease.Out, 2.6f, 0f),
            m_startSize = 0.5f,
            m_targetSizeDuringIconFly = 0.36f,
            m_rotationSpeed = 420f,
            m_disappearSpeed = 2.5f,
            m_worldMoneyIconPos = ShowerEnd(camera, Screen.Size * new Vector2(0.1f, 0.95f)),
        });
    }

    /// <summary>The way from the camera to where a shower's coins cover a point of the screen.</summary>
    public static Vector3 ShowerEnd(Camera camera, Vector2 screenPoint) =>
        camera.RayThrough(screenPoint).Direction * 3f;

    private static SceneObject TicketsEarned()
    {
        var earning = SceneObject.NewTemplate("Tickets earned");
        // The clip moves this inner rect and not the root, so the root's own position stays free
        // for whoever places the copy.
        var body = earning.AddRect(Body, Place.Center(0f, 0f, 130f, 50f));
        body.Add<OpacityGroup>();
        body.AddImage("Ticket", Place.Left(30f, 0f, 52f, 52f), PrizeIcons.Ticket);
        var amount = body.AddTitle("Amount", Place.Fill(62f, 0f, 0f, 0f), "", 34f);
        amount.Alignment = TextAlignment.Start;
        // The inner Add runs first and returns the animator, so the item can refer to a component
        // on its own object.
        earning.Add(new EarningItem { earnText = amount, animator = earning.Add(new Animator { Graph = Rising }) });
        return earning;
    }

    /// <summary>
    /// Has no animator, unlike TicketsEarned; the text is handed to EffectsScript instead.
    /// </summary>
    private static SceneObject RisingAmount()
    {
        var amount = SceneObject.NewTemplate("Rising amount");
        var text = amount.AddTitle("Amount", Place.Center(0f, 0f, 160f, 50f), "", 34f);
        amount.Add(new EffectsScript { moneyText = text });
        return amount;
    }

    private static SceneObject RisingCoin()
    {
        var coin = SceneObject.NewTemplate("Rising coin");
        coin.AddPart(Tokens.Coin, material: Material.Glow);
        coin.Add(new CoinEntity3D { animator = coin.Add(new Animator { Graph = Spinning }) });
        return coin;
    }
}
