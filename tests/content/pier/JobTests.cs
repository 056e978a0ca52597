using static InteractiveElement;

namespace Pierside.Content.Tests;

public sealed class JobTests
{
    /// <summary>
    /// Every job on a finished pier, the ticket booth's neighbour at the entrance among them: once it has started, a
    /// press and a drag away from it have the player walking within a few frames, as on the bare deck.
    /// </summary>
    [Fact]
    public void The_player_walks_off_any_job_at_once()
    {
        using var game = TestGame.Start(tiles: TestGame.AllTiles());
        TestGame.StopPickups();
        var jobs = World.FindAll<InteractiveElement>().Where(job => job.InteractionTime > 0f).ToList();
        List<string> held = [];

        foreach (var job in jobs)
        {
            game.WalkTo(job);
            game.RunUntil(() => job.interactionState != State.Cooldown, withinSeconds: 30);
            var started = job.interactionState == State.Interacting;
            var away = (game.Player.Transform.Position - job.Transform.Position).WithY(0f);

            if (game.Bot.SetOff(away.Normalized(), withinFrames: 5) is null)
                held.Add($"{job.Owner.GetAbove<LevelTile>()!.TileId} ({(started ? "working" : job.interactionState)})");
        }

        Assert.True(held.Count == 0, "Held at " + string.Join(", ", held));
        Assert.True(jobs.Count > 15);
    }
}
