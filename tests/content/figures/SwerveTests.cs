namespace Pierside.Content.Tests;

public sealed class SwerveTests
{
    [Fact]
    public void Customers_step_round_the_player_in_their_way_and_keep_to_their_route()
    {
        using var game = TestGame.Start();
        TestGame.StopPickups();

        // On the lane by which customers come onto the pier.
        game.WalkTo(new Vector3(0.43f, 0f, -2.5f));
        var player = game.Player.Transform;
        var customers = World.FindAll<NPC>().Where(npc => npc.IsControlled).ToArray();
        var (route, look) = (float.MaxValue, float.MaxValue);
        for (var frame = 0; frame < 60 * 40 && route > 0.1f; frame++)
        {
            game.Step();
            foreach (var customer in customers.Where(npc => npc.currentState == NPCState.Controlled))
            {
                var swerve = customer.Owner.Require<Swerve>();
                (route, look) = (MathF.Min(route, Apart(customer.Transform)), MathF.Min(look, Apart(swerve.Look)));
            }
        }

        Assert.InRange(route, 0f, 0.1f);
        Assert.InRange(look, 0.65f, float.MaxValue);

        float Apart(Transform body) => Flat(body, player);
    }

    private static float Flat(Transform a, Transform b) => Vector3.Distance(a.Position.WithY(0f), b.Position.WithY(0f));
}
