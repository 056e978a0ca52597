/*
 * Furnishes three exhibits about motion. The glove swings out and back, and at its farthest point
 * raises an event that knocks over the skittles near it. The star is sent between two perches,
 * either at a steady speed or with a bounce. Two figures play the same swing, one through clips
 * and one through an animator's states. Places are written in the stage's own space and turned
 * into world points before they go to the movers.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>A boxing glove that topples skittles, a star that spins and glides, and two sparring figures.</summary>
internal static class MotionStation
{
    private static readonly Vector3 Alley = new(0.6f, 0f, -1.8f);
    private static readonly Vector3 StarPerch = new(-2.4f, 1.1f, 0.2f);

    public static void Furnish(Station station)
    {
        var glove = AddGlove(station.Stage);
        var skittles = AddSkittles(station.Stage);
        var star = AddStar(station.Stage);
        var mover = station.Stage.AddChild(nameof(IndependedMoveSystem))
            .Add(new IndependedMoveSystem { smoothCurve = new((0f, 0f), (1f, 1f, Ease.Bounce)) });
        var byClips = AddFigure(station.Stage, Brawlers.Keeper(), -1.5f, Sea).Add(new AnimationControllEntity
        {
            idleClip = [BrawlerMotion.Swing],
            loopClip = [BrawlerMotion.Idle],
            isFading = true,
            isPlayOnAwakeFirstAnimation = true,
        });
        var bather = AddFigure(station.Stage, Brawlers.Bather(new(1.3f), Coral), 1.5f, Coral);
        // Added ahead of AnimatorControllEntity, so that the Animator is already on the figure.
        bather.Add(new Animator { Graph = BrawlerMotion.Graph });
        var byStates = bather.Add(new AnimatorControllEntity
        {
            idleAnimations = [BrawlerMotion.Swing],
            loopAnimations = [BrawlerMotion.Idle],
        });

        // Remembers which side the star was last sent to, and is shared by Glide and Bounce, so
        // the two can be mixed freely.
        var side = 1f;
        // The glove is at the target when this is raised, so its position then is where the blow
        // lands.
        glove.OnMaxReachedEvent.Add(() => Topple(skittles.rigidbodies, glove.Transform.Position));
        station.AddCommand("Punch", () => Punch(Alley with { Y = 0.6f }));
        // Passes over the skittles: their centres are at 0.5, which is 2.5 below the blow and
        // beyond Topple's reach of 1.8. The low punch is about 0.51 from the nearest and 1.06 from
        // the other two.
        station.AddCommand("Punch high", () => Punch(Alley with { Y = 3f }));
        station.AddCommand("Set up", skittles.Reuse, Coral);
        // The perches are 4.8 apart, so at a speed of 4 a full crossing takes 1.2 seconds, the
        // same as the bounce.
        station.AddCommand("Glide", () => mover.MoveWithSpeed(star, OtherPerch(), speed: 4f, isSmooth: false), Mint);
        station.AddCommand("Bounce", () => mover.Move(star, OtherPerch(), duration: 1.2f, isSmooth: true), Mint);
        station.AddCommand("Swing", () =>
        {
            // Each list of clips or states has a single entry, so 0 is the one index to ask for.
            byClips.RunAnim(0);
            byStates.RunAnim(0);
        }, Mint);
        station.Note = "A punch asked for during another waits.\nThe star sets off afresh at every press.";
        station.LookAt(Vector3.UnitY * 0.4f, pitch: 42f);

        void Punch(Vector3 at) => glove.ExecuteTargetPosition(station.Stage.Transform.ToWorldPoint(at));

        // Flips the side as it answers, so it must be called once for a move. The first call gives
        // x = 2.4, opposite the star's start at -2.4, and the next gives -2.4 again.
        Vector3 OtherPerch() =>
            station.Stage.Transform.ToWorldPoint(StarPerch with { X = StarPerch.X * (side = -side) });
    }

    private static void Topple(List<Body> skittles, Vector3 blow)
    {
        foreach (var skittle in skittles)
        {
            var way = skittle.Transform.Position - blow;
            // The height of the direction is replaced after it is normalised, so a skittle in
            // reach goes up at 1.5 × 2 = 3 wherever it was hit. The nearest one gets about (1.96,
            // 3, 0) from a low punch. The spin tips them toward positive x, away from the glove's
            // podium.
            if (way.Length() < 1.8f)
                (skittle.Velocity, skittle.AngularVelocity) = (way.Normalized().WithY(1.5f) * 2f, -Vector3.UnitZ * 7f);
        }
    }

    private static PingPongPhysic AddGlove(SceneObject stage)
    {
        var rest = Alley with { X = -2.4f };
        stage.AddPodium(rest, 0.7f, Navy);
        var glove = new MeshBuilder()
            .RoundedBox(default, new(0.8f, 0.62f, 0.7f), 0.26f, FairColors.Cherry)
            .Limb(new(-0.2f, 0.05f, -0.36f), new(0.1f, 0.05f, -0.42f), 0.14f, FairColors.Cherry)
            .Cylinder(new(-0.48f, 0f, 0f), 0.26f, 0.3f, Cream, Parts.Sideways)
            .Show("Glove", rest.WithY(0.65f), stage);
        // The curve is at 1 halfway through and back at 0 by the end, so with a time of 1 the blow
        // falls after half a second.
        return glove.Add(new PingPongPhysic
        {
            targetTr = glove.Transform,
            time = 1f,
            moveCurve = new((0f, 0f), (0.5f, 1f), (1f, 0f)),
        });
    }

    private static RigidbodyReuse AddSkittles(SceneObject stage)
    {
        // Offsets from Alley. The height of 0.5 puts the foot of a skittle, at -0.5 in its own
        // shape, on the ground.
        Vector3[] spots = [new(0.5f, 0.5f, 0f), new(1f, 0.5f, 0.35f), new(1f, 0.5f, -0.35f)];
        return stage.Add(new RigidbodyReuse { rigidbodies = [.. spots.Select(AddSkittle)] });

        Body AddSkittle(Vector3 spot)
        {
            var skittle = new MeshBuilder()
                .Lathe(default, [new(0.14f, -0.5f), new(0.22f, -0.2f), new(0.08f, 0.25f)], Cream)
                .Torus(Vector3.UnitY * 0.2f, 0.1f, 0.04f, Coral)
                .Sphere(Vector3.UnitY * 0.36f, 0.14f, Cream)
                .Show("Skittle", Alley + spot, stage);
            // The box is as tall as the skittle, from the foot at -0.5 to the top of the head at
            // 0.36 + 0.14 = 0.5.
            skittle.Add(new BoxCollider { Size = new(0.34f, 1f, 0.34f) });
            return skittle.Add(new Body { Damping = 1.5f });
        }
    }

    /// <summary>
    /// Turns once in four seconds. The spin changes the rotation and the mover the position, so
    /// they can share one transform.
    /// </summary>
    private static Transform AddStar(SceneObject stage) => new MeshBuilder()
        .Extrude(default, Outlines.Star(5, 0.55f, 0.26f), 0.16f, Sunshine)
        .Show("Star", StarPerch, stage)
        .Add(new RotatingElement { rotationSpeed = new(0f, 0f, 90f) }).Transform;

    private static SceneObject AddFigure(SceneObject stage, SceneObject model, float x, Color podium)
    {
        var top = stage.AddPodium(new(x, 0f, 2.3f), 0.9f, podium);
        top.Transform.LocalEuler = Edge.South.Turn;
        // Answers the copy that stands on the podium, so components have to be added to that and
        // not to the model passed in.
        return model.Copy(top);
    }
}
