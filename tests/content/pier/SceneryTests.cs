/*
 * Steps one gull through 2400 frames and checks that its sitting and flying models take turns,
 * that it keeps to the perch while sitting, and that it rises and returns at least once.
 */
namespace Pierside.Content.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void A_perched_gull_flies_a_round_and_lands_back_on_its_perch_with_its_wings_folded()
    {
        var perch = new Vector3(2f, 0.85f, -1f);
        SceneObject post = null!;
        using var run = new GameRun(
            () => Gulls.Perch(post = new SceneObject("Post"), perch, heading: 30f, phase: 0.5f));
        var bird = post.SelfAndDescendants().Single(each => each.Name == "Bird");
        var (sitting, flying) = (bird.FindChild("Sitting")!, bird.FindChild("Flying")!);
        var (highest, landings, wasFlying) = (0f, 0, false);

        for (var frame = 0; frame < 60 * 40; frame++)
        {
            run.Step();
            Assert.NotEqual(sitting.IsActive, flying.IsActive);
            highest = MathF.Max(highest, bird.Transform.Position.Y - perch.Y);
            // Sitting now after flying on the frame before is a landing. The flag is updated last
            // in the loop, so here it still tells of the previous frame.
            if (wasFlying && sitting.IsActive)
            {
                landings++;
                Assert.InRange(Vector3.Distance(bird.Transform.Position, perch), 0f, 0.05f);
            }

            if (sitting.IsActive)
                Assert.InRange(bird.Transform.Position.Y - perch.Y, -0.01f, 0.05f);
            wasFlying = flying.IsActive;
        }

        Assert.True(landings >= 1, "It comes back.");
        Assert.InRange(highest, 1.2f, 3f);
    }
}
