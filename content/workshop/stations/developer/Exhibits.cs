/*
 * Builds the furniture that the stations share: visitors, easels, podiums and cannons. The methods
 * extend SceneObject, add their piece under the given parent and answer the part a caller goes on
 * with, which is often a child and not the piece itself. So a visitor is usually placed at the
 * origin of a podium's answer, and images go on an easel's answer. None of them keeps any state.
 */
namespace Pierside.Content;

/// <summary>What the stations for the game's own tools are furnished with.</summary>
internal static class Exhibits
{
    private const float Lean = 32f;
    private const float Clearance = 0.35f;

    /// <summary>A visitor who stands facing the camera.</summary>
    public static Animator AddVisitor(this SceneObject parent, int kind, Vector3 at, float size = 1.4f)
    {
        var spot = parent.AddChild("Visitor", at);
        (spot.Transform.LocalEuler, spot.Transform.LocalScale) = (Edge.South.Turn, new Vector3(size));
        // The kind is an index into CustomerModel.All, so one out of range throws. It also picks
        // the variation.
        var model = CustomerModel.All[kind].Build(spot, variation: kind);
        // Does nothing for a model without a Gait. The Animator answered below stays for the
        // caller to drive.
        model.Get<Gait>()?.Enabled = false;
        return model.Require<Animator>();
    }

    /// <summary>A framed board that leans back toward the camera. Answers the canvas on it.</summary>
    public static SceneObject AddEasel(this SceneObject parent, Vector3 at, Vector2 size, Color frame)
    {
        // Measured along the board before it leans. A board 2.7 high has its middle at 0.35 + 1.35
        // = 1.7.
        var middle = new Vector3(0f, Clearance + size.Y / 2f, 0f);
        var (lean, legs) = (new Vector3(Lean, 0f, 0f), size.X * 0.4f);
        // The legs aren't built inside the leaning group, so the point where they meet is turned
        // by hand. For a height of 2.7 it ends up about 2.23 high and 1.56 back.
        var top = Rotations.FromEuler(lean).Turn(middle * 1.6f + Vector3.UnitZ * 0.14f);
        var parts = new MeshBuilder()
            .Group(default, lean, board => board
                .RoundedBox(middle + Vector3.UnitZ * 0.07f, new(size + new Vector2(0.24f), 0.12f), 0.05f, frame))
            .BothSides(side => side
                .Beam(new(legs, 0f, 0.16f), top with { X = legs }, 0.1f, 0.1f, FairColors.Timber)
                .Beam(new(legs, 0f, top.Z + 0.1f), top with { X = legs }, 0.1f, 0.1f, FairColors.Timber));
        // Leans by the same angle as the board. The board's front lies at 0.07 - 0.06 = 0.01
        // behind this plane, so the canvas isn't buried in it.
        var face = parts.Show("Easel", at, parent).AddChild("Face");
        face.Transform.LocalEuler = lean;
        // A unit of the board is 100 on the canvas, so a board of 2 by 2.7 answers a canvas of 200
        // by 270.
        return face.AddChild("Middle", middle).AddWorldCanvas("Picture", size.X * 100f, size.Y * 100f);
    }

    /// <summary>A round, striped platform. Answers the middle of its top.</summary>
    public static SceneObject AddPodium(this SceneObject parent, Vector3 at, float radius, Color color)
    {
        // Used for the shape and for the answered child alike, so that whatever is put at the
        // child's origin stands on the top.
        const float Height = 0.3f;
        return new MeshBuilder()
            .Lathe(default, [new(radius + 0.12f, 0f), new(radius, Height)], color, sides: 24, stripe: Palette.Cream)
            .Ring(new(0f, Height, 0f), 0f, radius, Palette.Sand, sides: 24)
            .Torus(new(0f, Height, 0f), radius, 0.05f, color, sides: 24)
            .Show("Podium", at, parent)
            .AddChild("Top", Vector3.UnitY * Height);
    }

    /// <summary>A cannon that points up, with the particles at its mouth.</summary>
    public static ParticleSystem AddCannon(this SceneObject parent, Vector3 at, Color color, ParticleEffect shot)
    {
        var cannon = new MeshBuilder()
            .Cylinder(new(0f, 0.08f, 0f), 0.36f, 0.16f, Palette.Navy, bevel: 0.04f)
            .Lathe(default, [new(0.2f, 0.16f), new(0.22f, 0.6f), new(0.32f, 0.85f)], color, stripe: Palette.Cream)
            .Ring(new(0f, 0.84f, 0f), 0f, 0.31f, Palette.Navy)
            .Torus(new(0f, 0.85f, 0f), 0.31f, 0.05f, FairColors.Brass)
            .Show("Cannon", at, parent);
        // The particles are on a child of the cannon, just above its rim at 0.85. EffectsStation
        // counts on that when it asks for the owner's parent.
        return cannon.AddChild("Shot", new(0f, 0.9f, 0f))
            .Add(new ParticleSystem { Effect = shot, PlaysOnWake = false });
    }
}
