/*
 * Walks the player behind tall things on a finished pier and checks that SightLine keeps it in
 * view. For each shelter, MostHiddenPlace finds the worst spot, the player walks there while the
 * bot's step notes each frame in which it is lost, and SightLine is then switched off to prove
 * that the spot does hide it.
 */
namespace Pierside.Content.Tests;

public sealed class PlayerSightTests
{
    /// <summary>Tiles with a canopy, a roof, umbrellas or a wheel that a player can walk behind.</summary>
    private static readonly string[] Shelters = ["ice-cream", "hoopla", "carousel", "helter-skelter", "big-wheel"];

    [Fact]
    public void Walking_behind_whatever_is_tallest_the_player_stays_in_sight_and_would_be_lost_without_the_fading()
    {
        using var game = TestGame.Start(tiles: TestGame.AllTiles());
        TestGame.StopPickups();
        var sight = World.Find<SightLine>()!;
        var lost = new List<string>();
        // Takes the place of the bot's step, so it has to advance the game itself; the look comes
        // after, at the frame just made.
        game.Bot.Step = () =>
        {
            game.Step();
            if (PlayerSight.IsLost())
                lost.Add($"{game.Player.Transform.Position} at {Clock.GameTime:0.00}");
        };

        foreach (var tile in Shelters)
        {
            var hidden = MostHiddenPlace(game, game.Tile(tile));
            game.WalkTo(game.On<InteractiveElement>(tile));
            game.WalkTo(hidden);
            game.Bot.Step();

            Assert.True(lost.Count == 0, $"Lost on {tile}: {string.Join(", ", lost)}");
            // No frame runs between switching off and looking, so the fading alone makes the
            // difference. The half second afterwards lets it settle again.
            sight.Enabled = false;
            Assert.True(PlayerSight.IsLost(), $"Nothing hides the player at {hidden} on {tile}.");
            sight.Enabled = true;
            game.RunFor(0.5);
        }
    }

    /// <summary>Where on the tile the player, standing, would be most hidden if nothing faded.</summary>
    private static Vector3 MostHiddenPlace(TestGame game, LevelTile tile)
    {
        var (player, start) = (game.Player, game.Player.Transform.Position);
        var (rig, perch) = (World.FindNamed("Camera rig")!.Transform, World.FindNamed("Camera perch")!.Transform);
        var (best, most) = (start, 0f);
        for (var x = -TilePlan.HalfSize; x <= TilePlan.HalfSize; x += 0.5f)
        {
            for (var z = -TilePlan.HalfSize; z <= TilePlan.HalfSize; z += 0.5f)
            {
                var place = tile.Transform.Position.WithY(start.Y) + new Vector3(x, 0f, z);
                if (!player.CheckPointReachability(place.WithY(0f)))
                    continue;

                player.Transform.Position = place;
                // The search runs no frames, so the camera rig is set to the perch by hand after
                // each move of the player.
                rig.SetPose(perch.Position, perch.Rotation);
                // Only a greater share replaces the best, so the first of equal places wins, and
                // the start is returned if nothing hides the player.
                if (PlayerSight.HiddenShare(strongerThan: 0f) is var share && share > most)
                    (best, most) = (place, share);
            }
        }

        player.Transform.Position = start;
        rig.SetPose(perch.Position, perch.Rotation);
        return best.WithY(0f);
    }
}
