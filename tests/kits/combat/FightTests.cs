/*
 * Pits a player and an enemy against each other to check delayed hits, death, clip playback and
 * steering. The constructor equips both with the same model, clips, collider and body, but with
 * their own strengths. Tests call a fighter's methods and then advance the run past or just short
 * of a delay, so the delays of 0.3 and 0.5 seconds and the swing of 0.8 set the waits. Steer
 * repeats a movement call for one second of frames.
 */
namespace Pierside.Tests;

public sealed class FightTests : IDisposable
{
    private static readonly Clip Idle = Clip.Loop("Idle", 1f);
    private static readonly Clip Walk = Clip.Loop("Walk", 1f);
    private static readonly Clip Run = Clip.Loop("Run", 0.5f);
    private static readonly Clip Swing = Clip.Once("Swing", 0.8f);
    private static readonly Clip Fall = Clip.Once("Fall", 1f).Position(Clip.Self, (0f, -Vector3.UnitY));

    /// <summary>
    /// A field initializer runs before the constructor body, so the world and its coroutine runner
    /// exist before the fighters are built.
    /// </summary>
    private readonly TestRun run = new(() => new SceneObject("Tasks").Add<CoroutineActions>());
    private readonly FirstPersonPlayer player;
    private readonly EnemyBase enemy;

    public FightTests()
    {
        player = Equipped(new FirstPersonPlayer
        {
            stat = new() { damage = 4f, attackDelay = 0.3f, currentHp = 10f, isAlive = true },
        });
        // Ten units along x and 3 above the enemy, which stays at the origin; the height shows
        // whether movement keeps to the level.
        player.Transform.Position = new Vector3(10f, 3f, 0f);
        enemy = Equipped(new EnemyBase
        {
            stat = new()
            {
                damage = 6f,
                attackDelay = 0.5f,
                currentHp = 8f,
                walkSpeed = 1f,
                runSpeed = 3f,
                isAlive = true,
                isCanMove = true,
            },
        });
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_attack_lands_after_its_delay_bars_another_while_it_plays_and_ends_in_idling()
    {
        player.HitWithAnimation(enemy, 0);
        run.RunFor(0.2);
        // Barred, because the first swing is still playing. A restart would set the playback time
        // back to 0, and a second hit would land at 0.5 seconds.
        player.HitWithAnimation(enemy, 0);
        Assert.Equal(8f, enemy.stat.currentHp);
        Assert.True(player.animator!.PlaybackTime > 0.15f);

        run.RunFor(0.5);
        // At 0.7 seconds one hit of 4 has landed, but the 0.8-second swing still counts as an
        // attack; at 0.9 it is over.
        Assert.Equal((4f, true, "Swing"), (enemy.stat.currentHp, player.stat.isAttacking, player.animator.StateName));

        run.RunFor(0.2);
        Assert.Equal((4f, false, "Idle"), (enemy.stat.currentHp, player.stat.isAttacking, player.animator.StateName));
    }

    [Fact]
    public void An_enemy_killed_in_mid_swing_fades_into_its_fall_deals_nothing_and_stays_down()
    {
        enemy.HitWithAnimation(player, 0);
        // Takes exactly the enemy's 8 health, half a second before its own hit would land.
        enemy.TakeDamage(8f);
        run.RunFor(0.1);
        // The fall clip holds the model a full unit down, so a height between 0 and -1 means the
        // two clips are being blended.
        Assert.InRange(enemy.model!.Transform.LocalPosition.Y, -0.9f, -0.1f);

        // Negative damage must not heal or revive the dead.
        enemy.TakeDamage(-5f);
        run.RunFor(1);

        Assert.Equal(10f, player.stat.currentHp);
        Assert.True(enemy.stat is { currentHp: 0f, isAlive: false, isAttacking: false, isCanMove: false });
        Assert.Equal(("Fall", false), (enemy.animator!.StateName, enemy.bc!.Enabled));
    }

    [Fact]
    public void A_target_that_dies_or_goes_before_a_hit_lands_is_spared()
    {
        // Plain hits do not bar one another. Two of 6 take the player from 10 to -2, and the third
        // finds it dead; otherwise the health would be -8.
        for (var i = 0; i < 3; i++)
            enemy.Hit(player);
        run.RunFor(0.6);
        Assert.Equal((-2f, false, true), (player.stat.currentHp, player.stat.isAlive, player.bc!.Enabled));

        // Revived by hand so that the attacker's own death is not what stops the next hit. The
        // enemy is then destroyed within the 0.3-second delay.
        player.stat.isAlive = true;
        player.Hit(enemy);
        enemy.Owner.DestroyNow();
        run.RunFor(0.6);
        Assert.Equal(8f, enemy.stat.currentHp);
    }

    [Fact]
    public void Clips_are_recorded_by_index_and_name_and_what_cannot_play_changes_nothing()
    {
        Assert.Equal(0.8f, enemy.PlayAnimationIfNot(Swing, 0f));
        // A return of 0 means that nothing started: the swing is already playing, whether named by
        // index or by clip, the indices -1 and 1 lie outside the single-entry list, and null is no
        // clip.
        Assert.All(
            [
                enemy.PlayAnimationIfNot(0, 0f), enemy.PlayAnimationIfNot(Swing, 0f),
                enemy.PlayAnimation(-1, 0f), enemy.PlayAnimation(1, 0f), enemy.PlayAnimation(null, 0f),
            ],
            length => Assert.Equal(0f, length));
        Assert.Equal((0, "Swing"), (enemy.animationId, enemy.animationStrId));

        enemy.PlayAnimation(Walk, 0f);
        enemy.animator!.DestroyNow();
        Assert.Equal(0f, enemy.PlayAnimation(0, 0f));
        // The walk clip is not in the list and is recorded as -1. The failed call without an
        // animator leaves that record alone.
        Assert.Equal((-1, "Walk"), (enemy.animationId, enemy.animationStrId));
    }

    [Theory]
    [InlineData(false, 1f, "Walk")]
    [InlineData(true, 3f, "Run")]
    public void An_enemy_steps_toward_the_living_player_on_the_level(bool isRun, float distance, string clip)
    {
        Steer(() => enemy.TransformToPlayer(isRun));
        // Ten damage kills the player, so the second round of steering must add no distance: 60
        // frames at speed 1 or 3 give 1 or 3 units in total.
        player.TakeDamage(10f);
        Steer(() => enemy.TransformToPlayer(isRun));

        Assert.True(Vector3.Distance(Vector3.UnitX * distance, enemy.Transform.Position) < 0.01f);
        Assert.Equal(1f, enemy.Transform.Forward.X, 0.001f);
        Assert.Equal(clip, enemy.animator!.StateName);
    }

    [Fact]
    public void A_turned_enemy_is_forced_toward_the_player_but_along_its_own_axes_when_given_a_direction()
    {
        // Facing along -X, with its back to the player.
        enemy.Transform.Euler = new Vector3(0f, -90f, 0f);
        enemy.stat.runSpeed = 5000f;

        Steer(() => enemy.ForceToPlayer(isRun: true));
        // Steer ends with a call and not a step, so these steps let the last force act before the
        // position is read.
        run.Step(2);
        var reached = enemy.Transform.Position;
        Assert.True(reached is { X: > 1f and < 3f, Z: > -0.01f and < 0.01f }, $"{reached}");

        run.RunFor(0.5);
        // No speed is left over once the calls stop.
        Assert.Equal(reached, enemy.Transform.Position);

        Steer(() => enemy.ForceAt(5000f, Vector3.UnitZ, isRun: true));
        // The direction is taken in the enemy's own axes: at a yaw of -90 degrees its +Z points
        // along world -X.
        Assert.True(enemy.Transform.Position.X < reached.X - 1f);
    }

    [Fact]
    public void An_enemy_without_a_body_or_a_collider_can_be_steered_and_killed()
    {
        var bare = new SceneObject("Bare").Add(new EnemyBase { stat = enemy.stat });

        Steer(() =>
        {
            bare.LookAtPlayer();
            bare.TransformToPlayer(isRun: false);
            bare.ForceToPlayer(isRun: false);
        });
        bare.TakeDamage(8f);

        Assert.False(bare.stat.isAlive);
        // A killed enemy stays on the shared list, in order of creation.
        Assert.Equal([enemy, bare], EnemyBase.enemies);
    }

    private static T Equipped<T>(T fighter) where T : Fighter
    {
        var root = new SceneObject(typeof(T).Name);
        fighter.model = root.AddChild("Model");
        var graph = new AnimatorGraph(Idle).State(Walk).State(Run).State(Swing).State(Fall);
        fighter.animator = fighter.model.Add(new Animator { Graph = graph });
        (fighter.idleClip, fighter.walkClip, fighter.runClip, fighter.deathClip) = (Idle, Walk, Run, Fall);
        // The swing is the only entry, so index 0 is the attack that tests ask for.
        fighter.animations = [Swing];
        (fighter.bc, fighter.rb) = (root.Add<BoxCollider>(), root.Add(new Body { UsesGravity = false }));
        // The fighter joins the scene last, when its model, clips, collider and body are all
        // assigned. Without gravity both keep their heights.
        return root.Add(fighter);
    }

    private void Steer(Action eachFrame)
    {
        for (var frame = 0; frame < 60; frame++)
        {
            // The step comes before the call, so each call works on the state that this frame
            // produced.
            run.Step();
            eachFrame();
        }
    }
}
