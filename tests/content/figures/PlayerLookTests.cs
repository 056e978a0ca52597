namespace Pierside.Content.Tests;

public sealed class PlayerLookTests
{
    /// <summary>
    /// The game's camera looks down on the player's head, mostly from behind. Where the cap alone fills that view, a
    /// red disc is all there is to see of the head, and it reads as anything but a person: hair, ears or a face must
    /// show beside it from every side.
    /// </summary>
    [Fact]
    public void Seen_from_the_camera_on_any_heading_the_head_shows_more_than_the_cap()
    {
        using var game = TestGame.Start();
        TestGame.StopPickups();
        var eye = World.FindNamed("Camera perch")!.Transform.Position;
        var keeper = game.Player.ModelOptions[0];
        var head = keeper.SelfAndDescendants().Single(bone => bone.Name == Bones.Head);
        var parts = head.GetAllBelow<MeshRenderer>().Where(part => part.Owner.IsActiveInHierarchy).ToList();
        var cap = parts.Single(part => part.Mesh == Headwear.KeepersCap);

        var shares = new Dictionary<float, float>();
        foreach (var heading in (float[])[0f, 90f, 180f, 270f])
        {
            keeper.Transform.LocalEuler = new Vector3(0f, heading, 0f);
            game.Step();
            var seen = parts.ToDictionary(part => part, part => SeenArea(part, parts, eye));
            shares[heading] = 1f - seen[cap] / seen.Values.Sum();
        }

        Assert.True(
            shares.Values.Min() > 0.2f,
            $"Seen beside the cap, by heading: {string.Join(", ", shares.Select(each => $"{each.Key}: {each.Value:0.00}"))}");
    }

    /// <summary>The area of a part's triangles that face the eye with nothing of the head in front of them.</summary>
    private static float SeenArea(MeshRenderer part, List<MeshRenderer> head, Vector3 eye) => PlayerSight
        .Facets([part], eye)
        .Where(facet => !head.Exists(other => LineOfSight.Blocks(other, eye, facet.Point)))
        .Sum(facet => facet.Weight);
}
