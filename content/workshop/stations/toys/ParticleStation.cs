/*
 * Runs a looping bubble emitter above a machine built from simple shapes, and lets buttons act on
 * the bubbles already in the air. Furnish attaches the demo component to the same object as the
 * particle system, and the commands call straight into it.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>A bubble machine whose live particles are counted, moved and added to.</summary>
internal static class ParticleStation
{
    /// <summary>
    /// At 7 a second, each living 3.5 to 4.5 seconds, about 28 bubbles are in the air once the flow
    /// is steady.
    /// </summary>
    private static readonly ParticleEffect Bubbles = new()
    {
        IsLooping = true,
        Rate = 7f,
        Space = ParticleSpace.Local,
        Shape = EmitterShape.Cone(28f, 0.3f),
        Colors = [.. FairColors.Party.Select(color => color.Lighter(0.25f).WithAlpha(0.8f))],
        Speed = (1f, 1.5f),
        Drag = 0.3f,
        Lifetime = (3.5f, 4.5f),
        Size = (0.35f, 0.65f),
        ColorOverLife = ColorCurve.FadeOut(0.8f),
    };

    public static void Furnish(Station station)
    {
        var machine = new MeshBuilder()
            .Cylinder(new(0f, 0.1f, 0f), 1.2f, 0.2f, Navy.Lighter(0.15f), sides: 20, bevel: 0.05f)
            .Barrel(new(0f, 0.2f, 0f), 0.85f, 1.1f)
            .Frustum(new(0f, 1.3f, 0f), 0.25f, 0.6f, 0.6f, Mint, sides: 16, stripe: Cream)
            .Ring(new(0f, 1.91f, 0f), 0f, 0.58f, Navy, sides: 16)
            .Torus(new(0f, 1.9f, 0f), 0.6f, 0.08f, Sunshine)
            .Show("Bubble machine", new(-1f, 0f, -1.5f), station.Stage);
        // The spout is not the machine's child, so the machine's position is added by hand. It
        // comes to (-1, 2, -1.5), just over the rim at 1.9.
        var spout = station.Live.AddParticles(Bubbles, machine.Transform.LocalPosition + Vector3.UnitY * 2f);
        var demo = spout.Add(new ParticleSystemPhysicsDemo
        {
            ps = spout.Require<ParticleSystem>(),
            velocityToAdd = Vector3.UnitX * 1.2f,
            addNewPos = new(3f, -1.5f, 0f),
        });

        station.AddCommand("Move all", demo.MoveAll);
        station.AddCommand("Blow on all", demo.VelocityAll);
        station.AddCommand("Add one", demo.AddParticle);
        station.AddCommand("Count", () =>
        {
            demo.GetParticlesCount();
            // Counted when the button is pressed; the note does not follow later changes.
            station.Note = $"There are {demo.GetAllParticles().Length} bubbles in the air.";
        }, Mint);
        station.Note = "Change the bubbles that are in the air.";
        station.LookAt(Vector3.UnitY * 1.2f, pitch: 40f);
    }
}
