/*
 * Stands the player on the customers' lane and watches them pass. Each customer has two places:
 * its own transform, which keeps to the route even through the player, and its Swerve's Look,
 * which must stay clear. One loop gathers the closest distances of both and a track of each
 * customer near the player; the track of the first to pass then goes to AssertFeetStayPlanted.
 */
namespace Pierside.Content.Tests;

public sealed class SwerveTests
{
    [Fact]
    public void Customers_step_round_the_player_in_their_way_without_sliding_and_keep_to_their_route()
    {
        using var game = TestGame.Start();
        TestGame.StopPickups();

        // On the lane by which customers come onto the pier.
        game.WalkTo(new Vector3(0.43f, 0f, -2.5f));
        var player = game.Player.Transform;
        var customers = World.FindAll<NPC>().Where(npc => npc.IsControlled).ToArray();
        var tracks = customers.ToDictionary(npc => npc, _ => new List<(Vector3 Foot, Vector3 Look)>());
        var (route, look, passer, after) = (float.MaxValue, float.MaxValue, (NPC?)null, 0);
        // Runs for 2400 frames at most, and stops 60 frames after a passer is found, so that its
        // track also covers the way on past the player.
        for (var frame = 0; frame < 60 * 40 && after < 60; frame++)
        {
            game.Step();
            after += passer is null ? 0 : 1;
            foreach (var customer in customers.Where(npc => npc.currentState == NPCState.Controlled))
            {
                var swerve = customer.Owner.Require<Swerve>().Look;
                (route, look) = (MathF.Min(route, Apart(customer.Transform)), MathF.Min(look, Apart(swerve)));
                // The minimum was updated just above, so it first drops below 0.1 on the very
                // customer that came so close, and ??= keeps that one.
                passer ??= route < 0.1f ? customer : null;
                if (Apart(customer.Transform) < 2.5f)
                    tracks[customer].Add((LeftFoot(customer).Position, swerve.Position));
            }
        }

        Assert.InRange(route, 0f, 0.1f);
        Assert.InRange(look, 0.65f, float.MaxValue);
        AssertFeetStayPlanted(tracks[passer!], LeftFoot(passer!).Owner.GetAbove<Animator>()!.Transform.WorldScale.Y);

        float Apart(Transform body) => Flat(body.Position, player.Position);
    }

    private static Transform LeftFoot(NPC customer) => customer.Owner.SelfAndDescendants()
        .First(bone => bone.Name == Side.Left.Foot && bone.IsActiveInHierarchy).Transform;

    /// <summary>While a foot is down, it stays where it came down, in whatever direction its walker goes.</summary>
    private static void AssertFeetStayPlanted(List<(Vector3 Foot, Vector3 Look)> track, float scale)
    {
        var onTheDeck = (Bones.AnkleHeight + 0.005f) * scale;
        List<(float Slid, float Covered)> plants = [];
        for (var start = 0; start < track.Count; start++)
        {
            var end = start;
            // Extends a run for as long as the foot stays low. With frames 10 to 14 low, start is
            // 10 and end 14, and the search goes on at 15.
            while (end + 1 < track.Count && track[end + 1].Foot.Y < onTheDeck && track[start].Foot.Y < onTheDeck)
                end++;
            if (end - start >= 3)
                plants.Add((Flat(track[start].Foot, track[end].Foot), Flat(track[start].Look, track[end].Look)));
            start = end;
        }

        Assert.True(plants.Count >= 3, "The feet come down.");
        Assert.InRange(plants.Sum(plant => plant.Slid) / plants.Sum(plant => plant.Covered), 0f, 0.1f);
    }

    private static float Flat(Vector3 a, Vector3 b) => Vector3.Distance(a.WithY(0f), b.WithY(0f));
}
