/*
 * Checks the forces that PhysicsDemo applies to a body, how long its timed runs last, and the
 * edits that ParticleSystemPhysicsDemo makes to live particles. Demo supplies a weightless crate
 * with the component switched off, so motion comes from the action or run that a test starts.
 * Directions are compared by sign and durations within a small tolerance.
 */
using static PhysicsDemo;

namespace Pierside.Tests;

public sealed class PhysicsDemoTests : IDisposable
{
    private readonly TestRun run = new(() => new SceneObject("Tasks").Add<CoroutineActions>());

    public void Dispose() => run.Dispose();

    // The body faces +x, so a push along "forward" that is taken as relative comes out along -z.
    [Theory]
    [InlineData(ForceType.AddForce, 1, 0, 0, 0, 0, 0)]
    [InlineData(ForceType.AddRelativeForce, 0, 0, -1, 0, 0, 0)]
    [InlineData(ForceType.AddForceAtPosition, 1, 0, 0, 0, 0, -1)]
    [InlineData(ForceType.AddExplosionForce, 0, 1, 1, 0, 0, 0)]
    [InlineData(ForceType.AddTorque, 0, 0, 0, 1, 0, 0)]
    [InlineData(ForceType.AddRelativeTorque, 0, 0, 0, 0, 0, -1)]
    public void Each_kind_of_force_moves_and_spins_the_body_its_own_way(
        ForceType kind, int x, int y, int z, int spinX, int spinY, int spinZ)
    {
        // A push along +x applied one unit above the centre also turns the body about -z, since
        // (0, 1, 0) × (1, 0, 0) = (0, 0, -1). The explosion sits behind at z = -1 and is lowered
        // by the upwards modifier of 1, so it throws the body along +y and +z.
        var demo = Demo(UpdateType.Frame);
        (demo.forceType, demo.position) = (kind, Vector3.UnitY);
        (demo.explosionForce, demo.explosionPosition, demo.upwardsModifier) = (1f, -Vector3.UnitZ, 1f);
        run.Step();

        demo.Action();
        run.Step(2);

        Assert.Equal((x, y, z), Signs(demo.rb.Velocity));
        Assert.Equal((spinX, spinY, spinZ), Signs(demo.rb.AngularVelocity));

        static (int, int, int) Signs(Vector3 vector) => (Sign(vector.X), Sign(vector.Y), Sign(vector.Z));
        // Rounding to three decimals first keeps tiny numerical leftovers from counting as a
        // direction.
        static int Sign(float part) => MathF.Sign(MathF.Round(part, 3));
    }

    [Theory]
    [InlineData(UpdateType.Frame)]
    [InlineData(UpdateType.PhysicsStep)]
    [InlineData(UpdateType.LateFrame)]
    public void A_run_pushes_for_one_second_in_one_callback_only(UpdateType callback)
    {
        var demo = Demo(callback);

        demo.EnableFor1Sec();
        run.RunFor(2);

        // Dividing the speed by the force of 6 gives 1 for one second of pushing, comparable with
        // the two time counters. A push from a second callback would raise it above the tolerance.
        Assert.All([demo.execTime, demo.deltaTime, demo.rb.Velocity.X / 6f], each => Assert.Equal(1f, each, 0.04f));
    }

    [Fact]
    public void A_second_run_replaces_the_first_and_can_end_frozen()
    {
        var demo = Demo(UpdateType.Frame);
        demo.EnableFor1Sec();
        run.RunFor(0.5);

        demo.EnableFor1SecAndFreeze();
        run.RunFor(2);

        // The counters start again with the second run: carrying on from the first would give
        // about 1.5.
        Assert.All([demo.execTime, demo.deltaTime], each => Assert.Equal(1f, each, 0.04f));

        // The push of the very last frame still reaches the body after it has been stopped.
        Assert.InRange(demo.rb.Velocity.X, 0f, 0.25f);
    }

    [Fact]
    public void Live_particles_are_moved_sped_up_and_added_to()
    {
        // With no speed of their own, the particles of the burst stay at the origin until the demo
        // moves them.
        var effect = new ParticleEffect { Bursts = [new(2)], Speed = 0f };
        var system = new SceneObject("Spray").Add(new ParticleSystem { Effect = effect });
        var demo = system.Owner.Add(
            new ParticleSystemPhysicsDemo { ps = system, velocityToAdd = Vector3.UnitY, addNewPos = Vector3.UnitX });
        // The burst has not come out yet, so there is no live particle and this call adds none;
        // the final count of 3 depends on it.
        demo.AddParticle();
        run.Step();

        demo.MoveAll();
        demo.VelocityAll();
        // No step runs after the velocities are changed, so they cannot shift the positions
        // checked below. The added particle has the velocity of the others but takes its position
        // from addNewPos.
        demo.AddParticle();
        demo.GetParticlesCount();

        Assert.Equal([Vector3.UnitY, Vector3.UnitY, Vector3.UnitX], demo.GetAllParticles().Select(p => p.Position));
        Assert.All(demo.GetAllParticles(), particle => Assert.Equal(Vector3.UnitY, particle.Velocity));
        Assert.Collection(
            run.Console.Infos,
            twin => Assert.Equal(8, twin.Split('\n').Length),
            count => Assert.Equal("Count: 3", count));
    }

    private static PhysicsDemo Demo(UpdateType callback)
    {
        var crate = new SceneObject("Crate") { Transform = { Euler = new Vector3(0f, 90f, 0f) } };
        crate.Add<BoxCollider>();
        // Created disabled, so that nothing is pushed before the test begins; without gravity, any
        // speed comes from the demo.
        return crate.Add(new PhysicsDemo
        {
            Enabled = false,
            rb = crate.Add(new Body { UsesGravity = false }),
            force = 6f,
            forceType = ForceType.AddForce,
            forceMode = ForceMode.Impulse,
            updateType = callback,
        });
    }
}
