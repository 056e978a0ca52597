/*
 * Drives the money, coin and particle effects in a small scene, and checks where things are at
 * chosen moments and how they end. Manager() builds an EffectsManager whose prefabs are templates,
 * and the other objects come from Venue. Effects switch off or destroy what they spawn by
 * themselves, so the tests take hold of spawned objects while they are still there. The camera at
 * z = −10 is shared by the tests and decides the screen positions and depths they expect.
 */
using static Pierside.Tests.Venue;

namespace Pierside.Tests;

public sealed class EffectsTests : IDisposable
{
    private readonly GameRun game = new(() => At("camera", z: -10f).Add<Camera>());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, false, 1f, 5f)]
    [InlineData(false, false, 1f, -5f)]
    [InlineData(false, true, 1f, -5f)]
    [InlineData(false, false, 0f, -5f)]
    public void A_coin_flies_outward_and_then_ends_just_behind_its_target(
        bool isFixed, bool targetIsDestroyed, float transition, float endX)
    {
        var emitter = Emitter(At("till"));
        (emitter.FXCount, emitter.EmitterParameters!.MovementTransitionLength) = (1, transition);
        var target = At("target", 5f);

        emitter.Emit(target.Transform, isFixed);
        var coin = Assert.Single(emitter.Owner.Children);
        // Moved after Emit so that the ends differ: a fixed coin still lands at 5, where the
        // target was, and the others end at −5.
        target.Transform.Position = Vector3.UnitX * -5f;
        game.Step(59);
        Assert.InRange(Vector3.Distance(coin.Transform.Position, Vector3.UnitY * 10.8f), 0f, 0.1f);

        // The coin goes on to the last position the target had, so losing the target in flight
        // must not stop it.
        if (targetIsDestroyed)
            target.DestroyNow();
        game.RunUntil(() => !coin.IsActive, withinSeconds: 3);
        // Just behind means one unit further from the camera, which puts the end at z = 1.
        Assert.InRange(Vector3.Distance(coin.Transform.Position, new Vector3(endX, 0f, 1f)), 0f, 0.6f);

        // On arrival the coin is only switched off; its object has to be gone 1.1 s later.
        game.RunFor(1.1);
        Assert.Empty(emitter.Owner.Children);
    }

    [Fact]
    public void One_shot_effects_show_their_amounts_in_the_right_places_and_clear_themselves_away()
    {
        var effects = Manager();
        // Counted after Manager(), so that its templates and holders belong to the baseline.
        var objects = World.AllObjects().Count;

        effects.CreateEarningEffect(Vector3.Zero, 1500);
        effects.SpawnOldMoneyEffect(Vector3.UnitX, 20, existTime: 1f, moveSpeed: 4f);
        effects.Create3DCoinEffect(Vector3.Zero, scale: 2f, duration: 1f, animationSpeed: 6f, isRotateToCamera: true);
        effects.CreateShineEffect(effects.Transform, Vector3.One, duration: 1f);
        game.RunFor(0.5);

        var label = World.Find<EarningItem>()!;
        var text = World.Find<EffectsScript>()!;
        var coin = World.Find<CoinEntity3D>()!;
        Assert.Equal(("1.50k", "+20"), (label.earnText.Text, text.moneyText.Text));
        // The world's origin falls on the middle of a 540 by 960 screen, and 10 is its depth from
        // the camera.
        Assert.Equal(new Vector3(270f, 480f, 10f), label.Transform.Position);
        // Half a second at a speed of 4 gives a height of 2, and for the coin on the next line a
        // speed of 6 gives 3.
        Assert.Equal(2f, text.Transform.Position.Y, 0.01f);
        Assert.Equal(3f, coin.Transform.Position.Y, 0.01f);
        Assert.Equal(-1f, coin.Transform.Forward.Z, 0.01f);

        // This brings the time to 1.1 s, just past the lifetimes of 1 s given above.
        game.RunFor(0.6);
        Assert.Equal(objects, World.AllObjects().Count);
    }

    [Fact]
    public void A_shower_bursts_then_flies_to_its_end_point_and_gives_the_canvas_back()
    {
        var effects = Manager();
        // Manager() leaves m_moneyCount unset. Nothing is spawned then, and the canvas has to stay
        // in overlay mode, as no coin would arrive to give it back.
        effects.TestMoneySpawn();
        Assert.Equal((CanvasMode.Overlay, 0), (effects.canvas.Mode, effects.Owner.Children.Count));

        effects.m_moneyCount = (3, 3);
        effects.TestMoneySpawn();
        var container = Assert.Single(effects.Owner.Children);
        // Copied into a list, so that the coins can still be examined once the effect has switched
        // them off.
        var coins = container.Children.ToList();
        game.RunFor(1.9);
        Assert.Equal((CanvasMode.CameraSpace, 3), (effects.canvas.Mode, coins.Count));
        // The fly curve is a constant 1, so a coin is as many units out as seconds have passed.
        Assert.All(coins, coin => Assert.Equal(1.9f, coin.Transform.LocalPosition.Length(), 0.03f));

        game.RunUntil(() => coins.TrueForAll(coin => !coin.IsActive));
        Assert.All(coins, coin => Assert.Equal(-10f, coin.Transform.Position.Z, 0.02f));
        game.Step(3);
        Assert.Equal((CanvasMode.Overlay, true), (effects.canvas.Mode, container.IsDestroyed));
    }

    [Fact]
    public void A_particle_burst_drifts_onto_its_icon()
    {
        var system = Particles();
        var burst = system.Owner.Add(new EffectsCoffeeManager
        {
            aspectTr = At("aspect", 2f).Transform,
            energyIconTr = At("icon", 100f).Add<UiRect>(),
            particleCount = (4, 5),
        });

        burst.PlayEffect();
        game.RunFor(12.35);

        // The upper bound of (4, 5) is left out of the draw, so the count is exactly 4.
        Assert.Equal(4, system.Count);
        Assert.All(
            system.GetParticles(),
            particle => Assert.InRange(Vector3.Distance(particle.Position, Vector3.UnitX * 50f), 0f, 2f));
    }

    [Fact]
    public void A_sequence_starts_each_system_after_its_delay_stops_them_all_and_can_be_played_again()
    {
        var sequence = At("fireworks").Add(new ParticleSystemsPlay { m_lifetime = 2f });
        foreach (var delay in (float[])[0f, 1f, 3f])
            sequence.m_data.Add(new() { ps = Particles(), m_delay = delay });
        game.Step();

        for (var round = 0; round < 2; round++)
        {
            sequence.PlayEffect();
            Assert.Equal([true, false, false], PlayingAfter(0));
            Assert.Equal([true, true, false], PlayingAfter(1.1));
            // The time is now 3.2 s, past the third system's delay of 3 s, but the lifetime of 2 s
            // has cancelled that start. The systems loop, so they fall silent only by being
            // stopped.
            Assert.Equal([false, false, false], PlayingAfter(2.1));
        }

        List<bool> PlayingAfter(double seconds)
        {
            game.RunFor(seconds);
            return sequence.m_data.ConvertAll(entry => entry.ps.IsPlaying);
        }
    }

    private static ParticleSystem Particles() => At("particles").Add(
        new ParticleSystem { PlaysOnWake = false, Effect = new ParticleEffect { IsLooping = true } });

    private static EffectsManager Manager()
    {
        var label = SceneObject.NewTemplate("label");
        var text = SceneObject.NewTemplate("text");
        var coin = SceneObject.NewTemplate("coin");
        label.Add(new EarningItem { earnText = Label(label), animator = label.Add<Animator>() });
        text.Add(new EffectsScript { moneyText = Label(text) });
        coin.Add(new CoinEntity3D { animator = coin.Add<Animator>() });
        var (owner, plain) = (At("effects"), SceneObject.NewTemplate("plain"));
        // One owner serves as earning panel, text parent and money holder, so a shower's container
        // turns up among its children.
        return owner.Add(new EffectsManager
        {
            earningPrefab = label,
            earningPanel = owner.Transform,
            oldMoneyEffectPrefab = text,
            oldMoneyEffectTr = owner.Transform,
            coinPrefab = coin,
            shinePrefab = plain,
            canvas = At("canvas").Add<Canvas>(),
            m_coinEffect = plain,
            m_coinModel = plain,
            m_moneyHolderTr = owner.Transform,
            m_speedOfEffectFlyCurve = Curve.Constant(1f),
        });
    }
}
