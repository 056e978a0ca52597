/*
 * Checks which enter, stay and exit messages reach listeners when two colliders overlap and at
 * least one is a trigger. Each test puts colliders into the world, adds ContactLog components and
 * steps the run, which is when contacts are announced. Take hands over what was heard since the
 * last Take, so a second call shows only what came after the first.
 */
namespace Pierside.Tests;

public sealed class TriggerTests : PhysicsTest
{
    [Theory]
    [InlineData("capsule", "box")]
    [InlineData("sphere", "sphere")]
    [InlineData("box", "mesh")]
    [InlineData("mesh", "mesh")]
    public void Both_objects_hear_enter_then_stay_on_every_step_then_exit(string moverKind, string zoneKind)
    {
        var mover = Put("mover", Shape(moverKind), x: 1.02f, y: 0.01f);
        var zone = Put("zone", Shape(zoneKind));
        zone.IsTrigger = true;
        var (moverLog, zoneLog) = (mover.Owner.Add<ContactLog>(), zone.Owner.Add<ContactLog>());

        // 1.02 is just out of reach, 0.98 enters, the next two steps stay, and the return to 1.02
        // exits. The last position repeats it to show that nothing more is heard once the objects
        // are apart.
        foreach (var x in (float[])[1.02f, 0.98f, 0.98f, 0.9f, 1.02f, 1.02f])
        {
            mover.Transform.Position = new Vector3(x, 0.01f, 0.01f);
            Run.Step();
        }

        Assert.Equal("enter zone, stay zone, stay zone, exit zone", moverLog.Take());
        Assert.Equal("enter mover, stay mover, stay mover, exit mover", zoneLog.Take());
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("disabled")]
    [InlineData("scaled to zero")]
    [InlineData("made solid")]
    [InlineData("destroyed")]
    public void The_survivor_gets_one_exit_when_the_other_side_is(string fate)
    {
        var log = Put("player", new CapsuleCollider()).Owner.Add<ContactLog>();
        var zone = Put("zone", new BoxCollider { IsTrigger = true });
        Run.Step();

        zone.Owner.IsActive = fate != "deactivated";
        zone.Enabled = fate != "disabled";
        zone.Transform.LocalScale = fate == "scaled to zero" ? Vector3.Zero : Vector3.One;
        zone.IsTrigger = fate != "made solid";
        if (fate == "destroyed")
            zone.Owner.DestroyNow();
        Run.Step(3);
        Assert.Equal("enter zone, exit zone", log.Take());

        (zone.Owner.IsActive, zone.Enabled, zone.IsTrigger) = (true, true, true);
        // With the change undone, the overlap must count as new and bring its own enter. A
        // destroyed zone stays silent whatever is set on it.
        zone.Transform.LocalScale = Vector3.One;
        Run.Step();
        Assert.Equal(fate == "destroyed" ? "" : "enter zone", log.Take());
    }

    [Fact]
    public void A_listener_added_to_a_still_overlap_hears_it_but_not_its_own_colliders()
    {
        var zone = Put("zone", new BoxCollider { IsTrigger = true }).Owner;
        // This solid sphere overlaps the trigger on its own object, a pair that must not be
        // reported.
        zone.Add<SphereCollider>();
        Put("floor", new BoxCollider());
        Run.Step(2);

        var log = zone.Add<ContactLog>();
        Run.Step(2);

        Assert.Equal("enter floor, stay floor", log.Take());
    }

    [Fact]
    public void A_callback_may_destroy_what_was_to_be_announced_next()
    {
        var log = Put("player", new CapsuleCollider { IsTrigger = true }).Owner.Add<ContactLog>();
        var coins = "abc".Select(name => Put($"{name}", new SphereCollider()).Owner).ToList();
        // While the enter of a is being announced, a is switched off, b is destroyed and a ray is
        // cast. So b must be passed over, c still announced, and exits must follow for a and c but
        // not for b, which was never entered.
        log.Entered = other =>
        {
            other.Owner.IsActive = false;
            coins[1].DestroyNow();
            Physics.Cast(new Ray(Vector3.UnitY * 9f, -Vector3.UnitY), out _);
        };

        Run.Step(3);

        Assert.Equal("enter a, enter c, exit a, exit c", log.Take());
    }

    [Fact]
    public void Contacts_in_a_restless_crowd_match_the_distances()
    {
        var random = new RandomStream(5);
        var balls = Enumerable.Range(0, 30)
            .Select(i => Put($"{i}", new SphereCollider { IsTrigger = i % 3 > 0 }))
            .ToList();
        var logs = balls.Take(20).Select(ball => ball.Owner.Add<ContactLog>()).ToList();
        for (var step = 0; step < 200; step++)
        {
            foreach (var ball in balls.Where(_ => random.Float() < 0.5f))
            {
                var position = ball.Transform.Position + random.InsideSphere() * 0.6f;
                // Squared distances on the grid are multiples of 0.09. The nearest to 1 are 11 ×
                // 0.09 = 0.99, which touches, and 12 × 0.09 = 1.08, which does not.
                position = Vector3.Clamp(position, new Vector3(-2f), new Vector3(2f));

                // On this grid no two balls are so close to just touching that rounding would decide.
                ball.Transform.Position = Vector3.Round(position / 0.3f) * 0.3f;
                ball.Enabled = random.Float() < 0.9f;
            }

            Run.Step();
            foreach (var (ball, log) in balls.Zip(logs))
            {
                // Works out the contacts without the physics: both enabled, at least one a
                // trigger, and centres closer than 1. Zip stops after the twenty balls that have
                // logs, but these may touch any of the thirty.
                var touched = balls.Where(other => other != ball && ball.Enabled && other.Enabled
                    && (ball.IsTrigger || other.IsTrigger)
                    && Vector3.Distance(ball.Transform.Position, other.Transform.Position) < 1f);
                var heard = log.Take().Split(", ", StringSplitOptions.RemoveEmptyEntries)
                    .Where(line => !line.StartsWith("exit", StringComparison.Ordinal))
                    .Select(line => line.Split(' ')[1]);
                Assert.Equal(touched.Select(other => other.Owner.Name).Order(), heard.Order());
            }
        }
    }
}
