/*
 * Tests three skeleton helpers on hand-placed transforms: a bone that turns toward a leader, a
 * marker put at a mesh's centre, and a tool that moves a skin to another skeleton. Each test
 * builds its few objects inside a shared run, calls the helper's steps in order and compares
 * positions or bones.
 */
namespace Pierside.Tests;

public sealed class BoneToolTests : IDisposable
{
    private readonly TestRun run = new(() => { });

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The leader lies at (3, 0, 4), 5 units from the parent, and the bone 2 units from it. Keeping
    /// that length gives 2 * (0.6, 0, 0.8) = (1.2, 0, 1.6); a fixed bone stays at (2, 0, 0).
    /// </summary>
    [Theory]
    [InlineData(false, 1.2f, 1.6f)]
    [InlineData(true, 2f, 0f)]
    public void A_bone_reaches_for_its_leader_unless_fixed_and_stays_attached(bool isFixed, float x, float z)
    {
        var bone = At("Bone", new(2f, 0f, 0f)).Owner.Add(new Bone
        {
            leadingBone = At("Leader", new(3f, 0f, 4f)),
            parentBone = At("Parent", Vector3.Zero),
            isFixedPosition = isFixed,
        });
        bone.Init();

        bone.DoUpdate();

        Assert.Equal(0f, Vector3.Distance(new(x, 0f, z), bone.Transform.Position), 0.001f);
    }

    [Fact]
    public void The_centre_marker_finds_the_middle_of_a_turned_and_scaled_mesh()
    {
        var mesh = new MeshBuilder().RoundedBox(Vector3.UnitZ, Vector3.One, 0.1f, Color.White).Build("Box");
        var shape = new SceneObject("Shape").Add(new MeshRenderer { Mesh = mesh }).Owner;
        (shape.Transform.LocalEuler, shape.Transform.LocalScale) = (new(0f, 90f, 0f), new(2f));

        shape.Add<CenterOfMesh>().SpawnInCenter();

        // The box is centred at z = 1. Scale 2 makes that 2, and the quarter turn about y carries
        // +Z to +X.
        Assert.Equal(0f, Vector3.Distance(new(2f, 0f, 0f), Assert.Single(shape.Children).Transform.Position), 0.001f);
    }

    [Fact]
    public void A_skin_is_moved_to_the_namesakes_of_its_bones_in_another_skeleton()
    {
        var (root, head) = (At("Pelvis", default), At("Head", default));
        head.Owner.SetParent(root.Owner);
        // These bones are separate objects that share only names with the target skeleton, which
        // has no "Tail".
        var skin = new SceneObject("Skin")
            .Add(new SkinnedRenderer { Bones = [At("Head", default), At("Tail", default), At("Pelvis", default)] });
        var checker = skin.Owner.Add(new CharacterChecker { root = root });

        // The order matters: names are collected first, then matched below the root, then
        // compared, and only then applied to the skin.
        checker.GetAllBoneNamesFromSMR();
        checker.RefillTransformsListByMatchesInTransform();
        checker.GetDifferences();
        checker.SetAllBonesFromCurrentTransformsList();

        Assert.Equal(["Tail"], checker.differences);
        // The unmatched bone is dropped, and the others keep the skin's order, not that of the
        // hierarchy.
        Assert.Equal([head, root], skin.Bones);
    }

    private static Transform At(string name, Vector3 position) =>
        new SceneObject(name) { Transform = { Position = position } }.Transform;
}
