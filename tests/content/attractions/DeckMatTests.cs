/*
 * Checks where a deck mat notices the player and how it shows it, on a pier as it is at the start
 * of a game. The player is walked to points measured from the mat or the camera, and then stands
 * for a moment while the light settles. Glow is 1 with the player on the mat and 0 once they are
 * off it.
 */
namespace Pierside.Content.Tests;

public sealed class DeckMatTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public static TheoryData<string> Mats => ["takings", "bell", "claw's price"];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_who_stops_as_soon_as_they_see_themselves_on_the_coins_is_paid_there()
    {
        TestGame.StopPickups();
        var pool = game.On<InteractiveMoneyPool>("lemonade");
        var (pile, camera) = (pool.Transform.Position, World.Find<Camera>()!);
        var head = game.Player.Owner.GetAllBelow<Transform>().Find(bone => bone.Owner.Name == Bones.Head)!;
        pool.AddMoney(30);
        // Starts in front of the coins and a little to one side, so that the player comes up to
        // them at a slant.
        game.WalkTo(pile + new Vector3(0.8f, 0f, -3f));

        // Seen from above and in front, the head is drawn over what lies a step or so behind the feet.
        game.Bot.Approach(pile, until: () => camera.ToScreenPoint(head.Position).Y >= camera.ToScreenPoint(pile).Y);
        game.RunFor(1);

        Assert.Equal(30, game.Money);
        Assert.Equal(1f, pool.Owner.Require<DeckMat>().Glow);
    }

    [Theory]
    [MemberData(nameof(Mats))]
    public void A_mat_and_the_ring_at_the_feet_light_up_on_the_mats_rim_and_go_out_a_step_off_it(string name)
    {
        // The last arm takes any other name, so a new entry in Mats needs its own arm here or it
        // will test the claw's price again.
        var mat = name switch
        {
            "takings" => game.On<InteractiveMoneyPool>("lemonade").Owner.Require<DeckMat>(),
            "bell" => game.On<InteractiveElement>("entrance").Owner.Require<DeckMat>(),
            _ => game.Sign("claw").Owner.Require<DeckMat>(),
        };
        var middle = mat.Surface.Position;
        var toTile = mat.Owner.GetAbove<LevelTile>()!.Transform.Position - middle;
        // Points from the mat to its tile along the longer axis: (-3, 0, 1) gives -X, and (1, 0,
        // 2) gives +Z. The Z case has no sign, so it holds for mats in front of their tile.
        var inward = MathF.Abs(toTile.X) > MathF.Abs(toTile.Z) ? Vector3.UnitX * MathF.Sign(toTile.X) : Vector3.UnitZ;
        var edge = middle + inward * mat.HalfSize.X;

        var feet = game.Player.Owner.GetBelow<FeetLight>()!.Paint;

        // 0.2 inside the rim must count as on the mat, and 0.5 beyond it as off.
        game.WalkTo(edge - 0.2f * inward);
        game.RunFor(0.5);
        Assert.Equal(1f, mat.Glow);
        Assert.NotEqual(Color.White, feet.Color);

        game.WalkTo(edge + 0.5f * inward);
        game.RunFor(0.5);
        Assert.Equal(0f, mat.Glow);
        Assert.Equal(Color.White, feet.Color);
    }

    [Fact]
    public void An_unlit_mat_takes_back_its_tint_from_a_change_made_elsewhere_and_follows_a_new_calling_tint()
    {
        var mat = game.On<InteractiveElement>("entrance").Owner.Require<DeckMat>();
        game.RunFor(1);
        var settled = mat.Colour.Color;
        Assert.Equal(0f, mat.Glow);

        // A single step has to undo the foreign colour, although the player is nowhere near and
        // the glow has not changed.
        mat.Colour.Color = Color.Black;
        game.Step();
        Assert.Equal(settled, mat.Colour.Color);

        mat.Calling = Palette.Navy;
        game.Step();
        Assert.NotEqual(settled, mat.Colour.Color);
        Assert.Equal(0f, mat.Shine);
    }
}
