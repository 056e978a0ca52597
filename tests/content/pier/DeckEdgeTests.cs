using static EventController;

namespace Pierside.Content.Tests;

public sealed class DeckEdgeTests
{
    /// <summary>Far enough in from the planks' edge for the grown figure to stand over them.</summary>
    private const float Footing = 0.5f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_a_side_still_for_sale_the_player_stops_over_the_planks_and_crosses_once_it_is_bought(bool isGrown)
    {
        using var game = TestGame.Start();
        TestGame.StopPickups();
        var middle = game.Tile("lemonade").Transform.Position.WithY(0f);
        var edge = middle.X - TilePlan.HalfSize;
        if (isGrown)
            TriggerEvent(EventTypes.ActivateSizeBonus, "");

        game.Player.Transform.Position = middle + new Vector3(-1f, 0f, 0.3f);
        WalkWest(game);
        Assert.InRange(game.Player.Transform.Position.X, edge + Footing, edge + 1f);

        game.Tile("claw").UnlockTile();
        game.RunFor(1.5);
        WalkWest(game);
        Assert.True(game.Player.Transform.Position.X < edge - Footing, $"{game.Player.Transform.Position}");
    }

    /// <summary>Holds the joystick hard to the left for long enough to cross a tile and more.</summary>
    private static void WalkWest(TestGame game)
    {
        var grip = Screen.Size * new Vector2(0.5f, 0.3f);
        game.Runtime.Input.Press(grip);
        game.RunFor(0.2);
        game.Runtime.Input.Move(grip - Vector2.UnitX * Screen.Size.X * 0.3f);
        game.RunFor(2.5);
        game.Runtime.Input.Release(grip);
        game.RunFor(0.2);
    }
}
