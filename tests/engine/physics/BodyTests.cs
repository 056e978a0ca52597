/*
 * Checks how bodies fall, collide, answer to forces and follow changes made to their transforms.
 * Scenes are built from the helpers of the base class, with Floating for bodies that only move
 * when pushed, and contacts are read from a ContactLog on the object. Frames last exactly one
 * physics step of 0.02 s, so the expected speeds can be worked out by hand. Contact callbacks may
 * change the scene while the simulation runs, and one test does so.
 */
namespace Pierside.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData("box", "box", 1f)]
    [InlineData("sphere", "mesh", 1f)]
    [InlineData("capsule", "box", 1.5f)]
    [InlineData("mesh", "mesh", 1f)]
    public void A_body_lands_once_and_falls_on_when_the_floor_goes(string kind, string floorKind, float restHeight)
    {
        var floor = Put("floor", Shape(floorKind));
        // The top of the floor is at 0.5, so a shape of half height 0.5 rests at 1 and the
        // capsule, of half height 1, at 1.5.
        floor.Transform.LocalScale = new Vector3(10f, 1f, 10f);
        Put("cloud", new BoxCollider { IsTrigger = true, Size = new Vector3(9f, 0.1f, 9f) }, y: 3f);
        Run.Step();
        var body = Put("body", Shape(kind), x: 1f, y: 4.2f).Owner.Add<Body>();
        var (log, floorLog) = (body.Owner.Add<ContactLog>(), floor.Owner.Add<ContactLog>());
        Collision landing = default;
        log.Collided = collision => landing = collision;

        Run.RunFor(1.5);
        AssertNear(new Vector3(1f, restHeight, 0f), body.Transform.Position, within: 0.05f);
        // The trigger reports enter, stay and exit without stopping the body, while the floor
        // reports one hit however long the body then rests on it.
        Assert.Matches("^enter cloud, (stay cloud, )+exit cloud, hit floor$", log.Take());
        Assert.Equal("hit body", floorLog.Take());
        AssertNear(Vector3.UnitY, landing.Normal, within: 0.05f);
        Assert.Equal(0.5f, landing.Point.Y, 0.2f);

        // The body, by now at rest, must notice that its support has moved and fall the same 3
        // units.
        floor.Transform.Position = new Vector3(0f, -3f, 0f);
        Run.RunFor(1.5);
        Assert.Equal(restHeight - 3f, body.Transform.Position.Y, 0.05f);

        floor.Owner.DestroyNow();
        Run.RunFor(1);
        // One second of free fall from rest gives 9.81; it also shows that nothing of the
        // destroyed floor still holds the body up.
        Assert.Equal(-9.81f, body.Velocity.Y, 0.1f);
    }

    // A cube of side 1 and mass 12 has a moment of inertia of 2.
    [Theory]
    [InlineData(ForceMode.Force, 0.02f, 0.12f)]
    [InlineData(ForceMode.Acceleration, 0.24f, 0.24f)]
    [InlineData(ForceMode.Impulse, 1f, 6f)]
    [InlineData(ForceMode.VelocityChange, 12f, 12f)]
    public void A_push_acts_once_as_its_mode_says(ForceMode mode, float speed, float spin)
    {
        var (world, own) = (Floating(0f), Floating(5f));
        // Turned so that local z points along world x, which tells the relative pushes from the
        // world ones.
        world.Transform.Euler = own.Transform.Euler = new Vector3(0f, 90f, 0f);

        world.AddForce(Vector3.UnitZ * 12f, mode);
        world.AddTorque(Vector3.UnitZ * 12f, mode);
        own.AddRelativeForce(Vector3.UnitZ * 12f, mode);
        own.AddRelativeTorque(Vector3.UnitZ * 12f, mode);
        // Three steps rather than one: a push that stayed on would give three times the speed.
        Run.Step(3);

        AssertNear(Vector3.UnitZ * speed, world.Velocity);
        AssertNear(Vector3.UnitZ * spin, world.AngularVelocity);
        AssertNear(Vector3.UnitX * speed, own.Velocity);
        AssertNear(Vector3.UnitX * spin, own.AngularVelocity);
    }

    [Fact]
    public void A_push_off_the_centre_of_mass_turns_the_body_about_it()
    {
        var body = Floating(0f);
        // Moving the collider moves the centre of mass to x = 3. The push at 2.5 is thus 0.5 to
        // its side: a moment of 6 about y over an inertia of 2 gives a spin of 3, and 12 / 12
        // gives a speed of 1.
        body.Owner.Require<BoxCollider>().Center = new Vector3(3f, 0f, 0f);

        body.AddForceAtPosition(Vector3.UnitZ * 12f, new Vector3(2.5f, 0f, 0f), ForceMode.Impulse);
        Run.RunFor(1);

        AssertNear(Vector3.UnitY * 3f, body.AngularVelocity);
        AssertNear(new Vector3(3f, 0f, 1f), body.CenterOfMass);
    }

    [Fact]
    public void An_explosion_fades_with_distance_and_can_lift()
    {
        var (near, beyond) = (Floating(3f), Floating(13f));

        foreach (var body in (Body[])[near, beyond])
            body.AddExplosionForce(20f, Vector3.Zero, radius: 12f, lift: 4f, ForceMode.VelocityChange);
        Run.Step();

        // At distance 3 of 12 the strength is 20 * 0.75 = 15. Lift lowers the point pushed from by
        // 4, so the direction is (3, 4, 0) / 5, yet the fading still uses the true distance.
        AssertNear(new Vector3(9f, 12f, 0f), near.Velocity);
        AssertNear(Vector3.Zero, beyond.Velocity);
    }

    [Fact]
    public void A_body_goes_on_from_where_it_is_put_and_not_with_its_parent_body()
    {
        var child = new SceneObject("bare")
            .Add(new Body { UsesGravity = false, Damping = 1f, Velocity = Vector3.UnitZ });
        var parent = Floating(5f);
        child.Owner.SetParent(parent.Owner);
        parent.Velocity = Vector3.UnitY;
        Run.RunFor(1);
        AssertNear(Vector3.UnitZ / MathF.E, child.Velocity);
        // Speed decays as e^-t, and its integral over one second is 1 - 1/e. The wider margin
        // covers the error of adding it up in steps. The parent's rise of 1 must not show in the
        // child.
        AssertNear(Vector3.UnitZ * (1f - 1f / MathF.E), child.Transform.Position, within: 0.01f);

        parent.Transform.Position = new Vector3(-7f, 0f, 0f);
        Run.RunFor(1);
        // Being moved by hand keeps the velocity: another second at speed 1 upward from the new
        // place.
        AssertNear(new Vector3(-7f, 1f, 0f), parent.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_made_kinematic_and_reparented_in_its_collision_sticks(bool isCakeKinematic)
    {
        var cake = Floating(3f);
        (cake.IsKinematic, cake.Transform.LocalScale) = (isCakeKinematic, new Vector3(2f));
        var template = SceneObject.NewTemplate("cherry");
        template.Add(new Body { UsesGravity = false });
        template.AddChild("skin").Add(new SphereCollider { Radius = 0.1f });
        var cherry = template.Copy().Require<Body>();
        cherry.Velocity = Vector3.UnitX * 5f;
        cherry.Owner.Add<ContactLog>().Collided = collision =>
        {
            cherry.IsKinematic = true;
            cherry.Owner.SetParent(collision.Other.Owner);
        };

        Run.RunUntil(() => cherry.IsKinematic, withinSeconds: 1);
        var (spot, cakeVelocity) = (cherry.Transform.LocalPosition, cake.Velocity);
        cherry.AddForce(Vector3.One, ForceMode.Impulse);
        Run.RunFor(1);

        // The cake's face is at 3 - 1 = 2, so the cherry of radius 0.1 stops at 1.9. In the cake's
        // space, scaled by 2, that is (1.9 - 3) / 2 = -0.55.
        AssertNear(new Vector3(-0.55f, 0f, 0f), spot, within: 0.06f);
        // Exact equality: once kinematic, the cherry ignores the impulse and rides along even if
        // the cake was knocked away.
        Assert.Equal(spot, cherry.Transform.LocalPosition);
        AssertNear(cakeVelocity, cake.Velocity);
        Assert.Equal(isCakeKinematic, cake.Transform.Position.X == 3f);
    }

    [Fact]
    public void A_tumbling_heap_comes_out_the_same_in_every_run()
    {
        var first = Tumble();
        Run.Restart();

        // Positions are compared exactly. Restarting must therefore reset the shared generator,
        // which turns the crates, as well as the physics state.
        Assert.Equal(first, Tumble());
        Assert.All(first, position => Assert.InRange(position.Y, 0.9f, 4f));

        List<Vector3> Tumble()
        {
            Put("floor", new BoxCollider { Size = new Vector3(99f, 1f, 99f) });
            var original = Put("crate", new BoxCollider(), y: 1f).Owner.Add<Body>().Owner;
            Run.Step();
            // Heights are 1.8 apart, more than a unit cube's diagonal of 1.73, so no crates
            // overlap at the start whatever their turn.
            var crates = Enumerable.Range(1, 12)
                .Select(i => original.CopyAt(new Vector3(i % 3 * 0.4f, 1f + i * 1.8f, 0f), Rng.Shared.Rotation()))
                .ToList();
            Run.RunFor(1);
            // Removing a crate in the middle of the heap must not disturb the repeatability; it is
            // left out of the result.
            crates[0].DestroyNow();
            Run.RunFor(3);
            return [.. crates.Skip(1).Select(crate => crate.Transform.Position)];
        }
    }

    private static Body Floating(float x) =>
        Put("cube", new BoxCollider(), x).Owner.Add(new Body { Mass = 12f, UsesGravity = false, AngularDamping = 0f });
}
