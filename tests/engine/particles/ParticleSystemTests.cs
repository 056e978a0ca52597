/*
 * Checks particle systems through whole runs: how many particles are emitted, how they move, age
 * and look, and what stopping, switching off, copying or changing the effect does to them. The
 * tests start a run, spawn a system from a template, advance time and then read the particles or
 * the static list of running systems. Emission happens while the run advances, so a burst has to
 * be given a step before its particles can be examined.
 */
namespace Pierside.Tests;

public class ParticleSystemTests
{
    /// <summary>
    /// One cycle of 0.2 s emits 0.2 * 50.1 = 10.02, so 10, plus 2 from bursts. Looping for 3.5 s
    /// emits 175.35, so 175, and starts 18 cycles, the last at 3.4 s with its second burst at 3.45
    /// s, which adds 36. A rate of exactly 50 would place a particle right at the end, where
    /// rounding decides.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 10 + 2)]
    [InlineData(false, 250, 10 + 2)]
    [InlineData(true, 10, 175 + 36)]
    [InlineData(true, 250, 175 + 36)]
    public void Rate_and_bursts_do_not_depend_on_the_frame_length(bool loops, int milliseconds, int expected)
    {
        using var run = new TestRun { FrameLength = TimeSpan.FromMilliseconds(milliseconds) };
        var system = Spawn(new()
        {
            Duration = 0.2f,
            IsLooping = loops,
            Rate = 50.1f,
            Bursts = [new(1), new(1, Time: 0.05f)],
            Lifetime = 100,
        });

        run.RunFor(3.5);

        Assert.Equal((expected, loops), (system.Count, system.IsPlaying));
    }

    [Fact]
    public void A_stopped_system_lets_its_particles_finish_and_one_switched_off_and_on_starts_afresh()
    {
        using var run = new TestRun();
        // The limit of 20 is reached after about 0.2 s. The checks below rely on the default
        // lifetime: particles must still live at 0.75 s and be gone by 1.75 s.
        var system = Spawn(new() { IsLooping = true, Rate = 100, MostParticles = 20 });
        var child = system.Owner.AddChild("Sparks").Add(new ParticleSystem { Effect = system.Effect });
        run.RunFor(0.5);

        // Stopping the parent must stop the child system as well, while particles already out live
        // on.
        system.Stop();
        run.RunFor(0.25);
        Assert.Equal((false, false, 20), (system.IsPlaying, child.IsPlaying, system.Count));
        run.RunFor(1);
        Assert.Equal(0, system.Count);

        system.Play();
        run.RunFor(0.5);
        system.Owner.IsActive = false;
        Assert.True(ParticleSystem.Running.IsEmpty);
        system.Owner.IsActive = true;
        // Read without a step in between: switching the owner on must at once restart both
        // systems, with the old particles gone.
        Assert.Equal((true, 0, 2), (system.IsPlaying, system.Count, ParticleSystem.Running.Length));
    }

    [Theory]
    [InlineData(ParticleSpace.World, 0)]
    [InlineData(ParticleSpace.Local, 10)]
    public void Particles_set_off_along_their_emitter_fall_down_the_world_and_age(ParticleSpace space, float carried)
    {
        using var run = new TestRun();
        var system = Spawn(new()
        {
            Space = space,
            Bursts = [new(1)],
            Shape = EmitterShape.Cone(0),
            Speed = 3,
            Gravity = 10,
            Lifetime = 2,
            Size = 4,
            SizeOverLife = Curve.Eased(Ease.Linear, 1, 0),
            ColorOverLife = ColorCurve.FadeOut(),
        });
        // The turn of 90 degrees about x takes the cone's axis, local y, to world z. After one
        // second the particle has gone 3 along z and fallen 10 / 2 = 5 from height 1, to -4.
        system.Transform.SetPose(new(0, 1, 0), Rotations.FromEuler(90, 0, 0));
        run.Step();
        // Moved only after the step that fires the burst, so that a particle in world space stays
        // behind at x = 0 and one in local space is carried to 10.
        system.Transform.LocalPosition += Vector3.UnitX * 10;
        run.RunFor(1);

        var particle = Assert.Single(system.GetParticles());
        var position = Vector3.Transform(particle.Position, system.ParticleToWorld);
        Assert.Equal(0, Vector3.Distance(new(carried, -4, 3), position), 0.01f);
        // One second is half of the lifetime, so the linear curves have brought size 4 down to 2
        // and alpha to 0.5.
        Assert.Equal(2, particle.Size, 0.01f);
        Assert.Equal(0.5f, particle.Color.A, 0.01f);
    }

    [Fact]
    public void Written_particles_replace_the_live_ones_and_move_on()
    {
        using var run = new TestRun();
        var system = Spawn(new() { Bursts = [new(3)] });
        run.Step();
        var written = new Particle { Velocity = Vector3.UnitX, StartSize = 25, RemainingLifetime = 9 };

        system.SetParticles([.. Enumerable.Repeat(written, 40)]);
        // Size was not set on the written particles; it has to follow from StartSize before any
        // step.
        Assert.Equal(25, system.Particles[39].Size);
        run.RunFor(2);

        Assert.Equal(40, system.Count);
        Assert.All(system.GetParticles(), particle => Assert.Equal(2, particle.Position.X, 0.01f));
    }

    [Fact]
    public void A_new_effect_changes_the_look_of_live_particles_only_once_they_move_on()
    {
        using var run = new TestRun();
        var shrinking = Curve.Eased(Ease.Linear, 1, 0);
        var system = Spawn(new() { Bursts = [new(2)], Lifetime = 2, Size = 4, SizeOverLife = shrinking });
        run.RunFor(1);

        var fading = ColorCurve.FadeOut();
        // Size 2 is what the old effect gave halfway through life. The swap must leave it, and the
        // full alpha, alone until the next step; the new effect has no size curve, so size then
        // returns to 4.
        system.Effect = new() { Size = 4, ColorOverLife = fading };
        Assert.All(system.GetParticles(), particle => AssertLook(2, 1, particle));
        run.RunFor(0.5);

        Assert.All(system.GetParticles(), particle => AssertLook(4, fading.Sample(particle.Age).A, particle));

        static void AssertLook(float size, float alpha, Particle particle)
        {
            Assert.Equal(size, particle.Size, 0.05f);
            Assert.Equal(alpha, particle.Color.A, 0.05f);
        }
    }

    [Fact]
    public void Copies_differ_from_each_other_repeat_from_run_to_run_and_leave_the_shared_generator_alone()
    {
        var (first, second) = (TwoBursts(), TwoBursts());

        Assert.Equal(first, second);
        Assert.Equal(10, first.Distinct().Count());

        static Particle[] TwoBursts()
        {
            using var run = new TestRun();
            Rng.Shared.Reseed(7);
            var original = Spawn(new() { Bursts = [new(5)] });
            run.Step();
            var copy = original.Owner.Copy().Require<ParticleSystem>();
            run.Step();
            // Had either burst drawn from the shared generator, its next number would no longer be
            // the first one of seed 7.
            Assert.Equal(new RandomStream(7).Float(), Rng.Shared.Float());
            Assert.NotEqual(original.Particles[0].Velocity, copy.Particles[0].Velocity);
            return [.. original.Particles, .. copy.Particles];
        }
    }

    /// <summary>
    /// The effect is set on a template, so the copy enters the scene with it already in place. The
    /// template does not run itself: the count of 2 running systems above is the copy and its
    /// child.
    /// </summary>
    private static ParticleSystem Spawn(ParticleEffect effect)
    {
        var template = SceneObject.NewTemplate("Effect");
        template.Add(new ParticleSystem { Effect = effect });
        return template.Copy().Require<ParticleSystem>();
    }
}
