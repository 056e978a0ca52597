/*
 * Checks the enemy and first-person rigs that RigCreator types assemble in a scene. Placed puts a
 * creator at Spot, turned to face +x; Editing.Run then wraps the call to Create, and the
 * assertions read the finished hierarchy, positions, cameras and colliders. The turn matters
 * throughout, because it separates offsets along the world's axes from those that follow the rig's
 * heading.
 */
namespace Pierside.Tests;

public sealed class RigCreatorTests : IDisposable
{
    private static readonly Vector3 Spot = new(5f, 0f, 7f);

    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_creator_builds_only_during_an_edit_and_replaces_what_it_built_before()
    {
        var bow = Clip.Once("Bow", 1f);
        var creator = Placed(new EnemyCreator
        {
            enemyData = new() { currentHp = 3f, isAlive = true },
            animatorOnModel = new AnimatorGraph(Clip.Pose("Idle")).State(bow),
            animations = [bow],
            isHasBoxCollider = true,
            isUsePhysicRigidbody = true,
            isKinematic = true,
            layerID = Layers.RaysPassThrough,
        });
        // Outside an edit Create builds nothing, and asking for the test animation with no enemy
        // present does no harm.
        creator.Create();
        creator.TestAnimationPlay();
        Assert.Null(creator.linkToEnemy);

        Editing.Run(creator.Create);
        var first = creator.linkToEnemy;
        Editing.Run(creator.Create);
        // Runs outside the edit on purpose: playing the animation works there once an enemy
        // exists, as the state Bow shows below.
        creator.TestAnimationPlay();

        // Two builds leave a single enemy, because the second Create destroys the first one.
        var enemy = Assert.Single(World.FindAll<EnemyBase>());
        Assert.False(first.IsAlive());
        Assert.Equal(("Enemy", creator.enemyData, "Bow"), (enemy.Owner.Name, enemy.stat, enemy.animator!.StateName));
        Assert.True(enemy is { IsRunning: true, bc: not null, rb: { IsKinematic: true, UsesGravity: false } });
        AssertNear(Spot, enemy.model!.Transform.Position);
        AssertNear(Vector3.UnitX, enemy.model.Transform.Forward);
        // The layer has to reach every child and not just the root.
        Assert.All(enemy.Owner.SelfAndDescendants(), part => Assert.Equal(Layers.RaysPassThrough, part.Layer));
    }

    [Theory]
    [InlineData(true, "Player/ModelAnchor/Cube", 0f)]
    [InlineData(false, "Player/CameraY/CameraX/Cube", 2f)]
    public void The_offset_goes_to_the_anchor_or_else_to_the_model(bool hasAnchor, string path, float modelShift)
    {
        var creator = Placed(new FirstPersonPlayerCreator
        {
            isCreateAdditionalModelAnchor = hasAnchor,
            modelOffset = Vector3.UnitZ * 2f,
            cameraOffsetY = 1.5f,
        });

        Editing.Run(creator.Create);

        var model = creator.fps!.model!;
        Assert.Equal(path, model.ToString());
        // With an anchor the model itself stays at Spot. Without one it takes the offset of 2
        // along the world's z, and the camera parent's height of 1.5 does not lift it.
        AssertNear(Spot + Vector3.UnitZ * modelShift, model.Transform.Position);
        AssertNear(Vector3.UnitX, model.Transform.Forward);
        // The parent is the anchor in the first case, carrying the offset in its place, and the
        // camera's pivot at height 1.5 in the second.
        AssertNear(Spot + (hasAnchor ? Vector3.UnitZ * 2f : Vector3.UnitY * 1.5f), model.Parent!.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_the_edit_is_over_the_scene_is_seen_from_the_players_rig(bool sceneHasCamera)
    {
        var creator = Placed(
            new FirstPersonPlayerCreator { isPlaceTestCamera = true, cameraOffsetY = 1.5f, cameraOffsetZ = 0.5f });
        Camera? scenes = null;

        Editing.Run(() =>
        {
            creator.Create();
            // Added while the edit is still going on, the scene's camera must not displace the
            // test camera yet; it becomes the main one when the edit ends.
            scenes = sceneHasCamera ? new SceneObject("Camera").Add<Camera>() : null;
            Assert.Same(creator.testCamera, Camera.Main);
        });

        Assert.Same(scenes ?? creator.testCamera, Camera.Main);
        Assert.Same(Camera.Main, FirstPersonPlayer.Instance!.currentCamera);
        // The z offset of 0.5 follows the rig's heading and so appears along world x. This holds
        // for the scene's own camera too, which is brought to the rig.
        AssertNear(Spot + new Vector3(0.5f, 1.5f, 0f), Camera.Main!.Transform.Position);
        AssertNear(Vector3.UnitX, Camera.Main.Transform.Forward);
    }

    [Theory]
    [InlineData(false, new[] { "Model(Clone)", "Boxed" })]
    [InlineData(true, new string[0])]
    public void The_collider_encloses_the_models_own_box_and_its_visible_children(bool removes, string[] keptOn)
    {
        var template = SceneObject.NewTemplate("Model");
        template.Add<BoxCollider>();
        var tall = template.AddChild("Tall", new Vector3(0f, 3f, 0f));
        // Doubled in scale, the cylinder of height 2 and radius 0.5 spans y from 1 to 5 and
        // reaches 1 to each side.
        tall.Transform.LocalScale = new Vector3(2f);
        tall.Add(new MeshRenderer { Mesh = Primitives.MeshOf(PrimitiveType.Cylinder) });
        // Too deep to be counted: a box that included it would stretch to about x = 50. Unseen,
        // without a renderer, would do the same on the other side.
        tall.AddChild("Grandchild", new Vector3(50f)).Add<MeshRenderer>();
        template.AddChild("Unseen", new Vector3(-50f));
        template.AddChild("Boxed", new Vector3(4f, 0f, 0f)).Add<MeshRenderer>().Owner.Add<BoxCollider>();
        var creator = Placed(new EnemyCreator
        {
            modelToAttach = template,
            isHasBoxCollider = true,
            isUseModelBoxCollider = true,
            isForceRemoveModelCollider = removes,
        });

        Editing.Run(creator.Create);

        // From the cylinder's edge at x = -1 to the end of Boxed at 4.5 is 5.5, centred on 1.75.
        // From the model's own box at y = -0.5 to the cylinder's top at 5 is 5.5, centred on 2.25.
        // Depth is the cylinder's 2.
        AssertNear(new Vector3(5.5f, 5.5f, 2f), creator.enemyScript!.bc!.Size);
        AssertNear(new Vector3(1.75f, 2.25f, 0f), creator.enemyScript.bc.Center);
        // Measuring leaves the model's own colliders in place; they go when removal is asked for,
        // and the enclosing box has the same size either way.
        Assert.Equal(keptOn, creator.model!.GetAllBelow<BoxCollider>().Select(box => box.Owner.Name));
        Assert.Equal(default, creator.AddAndExpandBoxColliderFromModel(creator.Transform));
    }

    private static T Placed<T>(T creator) where T : RigCreator
    {
        // A yaw of 90 degrees turns forward from +z to +x, which the tests expect of models and
        // cameras.
        new SceneObject("Creator").Add(creator).Transform.SetPose(Spot, Rotations.FromEuler(0f, 90f, 0f));
        return creator;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, found {actual}.");
}
