/*
 * Plays two workshop stations through their buttons, a fight and a dressing gun. xUnit builds a
 * new instance of the class for each test, so each has a game of its own that Dispose ends.
 */
namespace Pierside.Tests;

public sealed class KitStationTests : IDisposable
{
    private const string Restart = "LevelLoseRestartButton";

    private readonly TestGame game = TestGame.Launch(configure: options => options with { FirstScene = "workshop" });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Standing_still_in_the_fight_loses_the_game_and_the_rematch_can_be_won()
    {
        Visit("Noodle fight");
        game.Click("Rig camera");
        game.Click("Fight!");

        game.RunUntil(() => !FirstPersonPlayer.Instance!.stat.isAlive, withinSeconds: 15);
        game.RunFor(1.8);
        Assert.Null(TestGame.Reachable(Restart));
        game.Click(Restart);

        game.Click("Fight!");
        // Looked up again, since the restart may have replaced the player.
        var player = FirstPersonPlayer.Instance!;
        Assert.True(Camera.Main!.Owner.IsBelow(player.Owner));
        // Only the newest two entries count, so any left from the lost fight are ignored.
        var opponents = EnemyBase.enemies.TakeLast(2).ToList();
        while (player.stat.isAlive && opponents.Exists(enemy => enemy.stat.isAlive) && Clock.GameTime < 60f)
            game.Click("Swing");

        Assert.True(player.stat.isAlive);
        Assert.All(opponents, enemy => Assert.False(enemy.stat.isAlive));
    }

    [Fact]
    public void The_cannon_hits_the_cake()
    {
        Visit("Dressing gun");

        game.Runtime.Input.Press(Screen.Size / 2f);
        game.RunFor(4);

        var fired = World.FindAll<DressingEntitiy>();
        // A piece that has gained a parent counts as a hit. More than half must: 3 of 5, and with
        // none fired 0 > 0 fails.
        Assert.True(fired.Count(dressing => dressing.Owner.Parent is not null) > fired.Count / 2);
    }

    private void Visit(string title)
    {
        game.Click("Stations");
        game.Click($"Visit {title}");
    }
}
