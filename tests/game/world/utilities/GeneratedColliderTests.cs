/*
 * Checks that a box collider generated from an object's meshes fits them in the object's own
 * space, whatever its pose or scale, and that it is empty when there are no meshes.
 */
namespace Pierside.Tests;

public class GeneratedColliderTests
{
    [Theory]
    [InlineData(3f)]
    [InlineData(0f)]
    public void The_box_encloses_the_active_meshes_in_local_space_wherever_the_object_is(float scale)
    {
        using var run = new TestRun();
        var stall = new SceneObject("stall");
        AddCube(stall, new Vector3(4, 1, 0), size: 2f);
        AddCube(stall.AddChild("shelf", new Vector3(5, 0, 0)), new Vector3(7, 1, 0), size: 1f);
        // Left active, this cube would stretch the box to x = -9.5.
        AddCube(stall, new Vector3(-9, 0, 0), size: 1f).IsActive = false;
        // The pose and scale come after the cubes are attached, so the cubes move along and their
        // places within the stall stay the same.
        stall.Transform.SetPose(new Vector3(50, 0, 20), Rotations.FromEuler(new Vector3(0, 30, 0)));
        stall.Transform.LocalScale = new Vector3(scale);

        stall.Add<CreateBoxColliderByInternals>().CreateBoxCollider();

        var box = stall.Require<BoxCollider>();
        // The cubes span x from 3 to 5 and from 6.5 to 7.5, together 3 to 7.5: centre 5.25, width
        // 4.5. Scale 0 must give the same, which rules out dividing by the scale.
        Assert.Equal((new Vector3(5.25f, 1, 0), new Vector3(4.5f, 2, 2)), (box.Center, box.Size));
    }

    [Fact]
    public void Without_meshes_the_box_is_empty()
    {
        using var run = new TestRun();
        var empty = new SceneObject("empty");

        empty.Add<CreateBoxColliderByInternals>().CreateBoxCollider();

        Assert.Equal(Vector3.Zero, empty.Require<BoxCollider>().Size);
    }

    private static SceneObject AddCube(SceneObject parent, Vector3 position, float size)
    {
        var cube = CreatePrimitiveModule.SpawnPrimitiveAtPosition(PrimitiveType.Cube, position, size);
        cube.SetParent(parent);
        return cube;
    }
}
