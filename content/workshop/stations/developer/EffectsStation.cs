/*
 * Furnishes a station that sets off one-shot effects around a treasure chest, on the screen and
 * from a row of cannons. Furnish wires the simple ones straight to the effects manager, and three
 * helpers build what the others need beforehand. Effects in the scene use world positions, while
 * the rising text, the shower and the star burst have to relate the scene to pixels. Those
 * conversions are made at the press or kept up to date by ScreenSheet, because the camera and the
 * screen's size can change.
 */
namespace Pierside.Content;

/// <summary>The one-shot effects, most of which the pier has no use for. None of them pays anything.</summary>
internal static class EffectsStation
{
    private const double Amount = 1250;

    /// <summary>
    /// Local space lets flying stars go along with the sheet when the camera moves it. The colour
    /// is the same at both ends, so the stars don't fade.
    /// </summary>
    private static readonly ParticleEffect Energy = new()
    {
        Space = ParticleSpace.Local,
        Look = ParticleLook.Star,
        ColorOverLife = new ColorCurve((0f, FairColors.Lemon), (1f, FairColors.Lemon)),
    };

    private static EffectsManager Manager => EffectsManager.Instance;

    public static void Furnish(Station station)
    {
        station.Note = "Effects only show an amount. None of them pays it.";
        var top = station.Stage.AddPodium(new(0f, 0f, -1f), 1.5f, FairColors.Grape);
        var chest = top.AddPart(Treasure()).Transform;
        // Worked out once, so it suits a chest that stays put.
        var above = chest.Position + Vector3.UnitY * 1.5f;

        station.AddCommand("Earning", () => Manager.CreateEarningEffect(above, Amount));
        // The screen point is taken at the press, from the camera's pose at that moment. The speed
        // scales with the screen: at a height of 1080 it is 135, which over 1.2 seconds comes to
        // 162, or 15% of the height.
        station.AddCommand("Rising text", () => Manager.SpawnOldMoneyEffect(
            Camera.Main!.ToScreenPoint(above), Amount, existTime: 1.2f, moveSpeed: Screen.Height / 8f));
        station.AddCommand("Shine", () => Manager.CreateShineEffect(chest, Vector3.UnitY * 1.1f, duration: 3f));
        station.AddCommand("Rising coin", () => Manager.Create3DCoinEffect(
            above, scale: 2.6f, duration: 1.2f, animationSpeed: 1.8f, isRotateToCamera: true));
        AddShower(station);
        AddStarBurst(station);
        AddShow(station);
    }

    /// <summary>
    /// The remainders vary the stacks without random numbers. For i from 0 to 6 the outer ring gets
    /// 1, 3, 5, 2, 4, 1 and 3 coins, and the ring on the lid gets 1, 2, 3, 1 and 2.
    /// </summary>
    private static Mesh Treasure() => new MeshBuilder()
        .Barrel(default, 0.62f, 0.9f)
        .Group(new(0f, 0.9f, 0f), default, lid => lid
            .CoinStack(default, 5)
            .Around(5, (ring, i) => ring.CoinStack(new(0f, 0f, 0.31f), 1 + i % 3)))
        .Around(7, (ring, i) => ring.CoinStack(new(0f, 0f, 1f), 1 + i * 2 % 5))
        .Build(nameof(Treasure));

    private static void AddShower(Station station)
    {
        // A shower takes its canvas into the scene, so the icon has one to itself.
        var canvas = station.Live.AddChild("Purse").Add(new Canvas { SortOrder = -1 });
        var icon = canvas.Owner.AddImage("Coin", Place.Top(-218f, -124f, 60f, 60f), Icons.Coin).Rect;
        var manager = World.Find<EffectsManager>()!;
        (manager.canvas, manager.m_moneyIcon, manager.m_testMoney) = (canvas, icon, Amount);
        station.AddCommand("Coin shower", () =>
        {
            // The icon's place in the world depends on the camera, so it is found again at each
            // press, before the spawn that uses it.
            manager.m_worldMoneyIconPos = EffectsSetUp.ShowerEnd(Camera.Main!, icon.ScreenCenter);
            manager.TestMoneySpawn();
        });
    }

    private static void AddStarBurst(Station station)
    {
        var sheet = station.Live.AddChild("Star burst");
        var gauge = station.Live.AddChild("Pixels to the unit").Transform;
        // The sheet is 60 units high, so on a screen of 1080 pixels the gauge stands at x = 18,
        // and pixel 900 lies at 50 on the sheet.
        sheet.Add(new ScreenSheet { Gauge = gauge });
        sheet.Add(new ParticleSystem { Effect = Energy, PlaysOnWake = false });
        var burst = sheet.Add(new EffectsCoffeeManager
        {
            aspectTr = gauge,
            energyIconTr = station.Overlay.AddImage("Star", Place.Top(218f, -124f, 60f, 60f), Icons.Star).Rect,
            particleCount = (14, 20),
            particlesSize = 3.4f,
        });
        station.AddCommand("Star burst", burst.PlayEffect);
    }

    private static void AddShow(Station station)
    {
        // Two players share the stage object, each with its own list, so the timed show and the
        // joint burst can be started separately.
        var show = station.Stage.Add(new ParticleSystemsPlay { m_lifetime = 2.5f });
        var puffs = station.Stage.Add<ParticleSystemsPlay>();
        for (var i = 0; i < 5; i++)
        {
            // Places the cannons on an arc: x runs from -3.3 to 3.3, and z goes 1.6, 2.65, 3,
            // 2.65, 1.6, with the middle one farthest back.
            var at = new Vector3((i - 2) * 1.65f, 0f, 3f - 0.35f * (i - 2) * (i - 2));
            var fountain = station.Stage.AddCannon(at, FairColors.Party[i], Sprays.Fountain);
            show.m_data.Add(new() { ps = fountain, m_delay = 0.3f * i });
            // AddCannon answers the particles at the mouth, so their parent is the cannon, and the
            // confetti gets the same place on it as the fountain.
            var puff = fountain.Owner.Parent!.AddParticles(Sprays.Confetti, fountain.Transform.LocalPosition);
            puff.IsActive = false;
            puffs.m_data.Add(new() { ps = puff.Require<ParticleSystem>() });
        }

        station.AddCommand("Timed show", show.PlayEffect, Palette.Mint);
        station.AddCommand("All at once", () => puffs.SimplePlayEffects(0.2f), Palette.Mint);
    }
}
