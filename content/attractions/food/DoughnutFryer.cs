/*
 * Builds a place where the player does the work, so Build asks the site for work and not for a
 * vendor's stall. The kitchen is one still mesh, and the batch, the skimmer and the giant doughnut
 * are separate parts because add-ons act on them. WorkMotion moves the skimmer, a material
 * switcher recolours the batch, and a scaler and a rotator drive the giant. Positions hang on
 * Fryer, Oil and GiantAt, and since static fields are filled from top to bottom, these and Icings
 * have to precede the values built from them.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>
/// A doughnut kitchen for the food row. The player fishes a batch out of the fryer, which turns it golden, and the
/// giant doughnut on the roof swells and spins until the next batch is ready.
/// </summary>
internal static class DoughnutFryer
{
    private static readonly Vector3 Fryer = new(-0.6f, 0f, -0.5f);
    /// <summary>
    /// 0.84 is a little above the top of the oil in Kitchen, which is 0.81 plus half of 0.03, or
    /// 0.825.
    /// </summary>
    private static readonly Vector3 Oil = Fryer + new Vector3(0f, 0.84f, 0f);
    private static readonly Vector3 GiantAt = new(0.45f, 2.95f, 0.35f);
    private static readonly Material Dough = new() { Name = nameof(Dough), Color = Color.Hex(0xF6E2B8) };
    private static readonly Material Golden = new() { Name = nameof(Golden), Color = Color.Hex(0xE39A3F) };
    private static readonly Color[] Icings = [Candy, Cocoa, Lemon, Sky];

    private static readonly Mesh Kitchen = new MeshBuilder()
        .Box(new(0f, 1.2f, 0.72f), new(2.5f, 2.4f, 0.16f), Mint)
        .Row(5, new(0f, 1.5f, 0.63f), new(0.5f, 0f, 0f), (b, i) =>
            b.Box(default, new(0.5f, 1.2f, 0.02f), i % 2 == 0 ? Cream : Mint.Lighter(0.35f)))
        .BothSides(b => b.Rod(new(1.18f, 0f, -0.2f), new(1.18f, 2.3f, -0.2f), 0.045f, Cream, sides: 6))
        .RoundedBox(new(0f, 2.38f, 0.25f), new(2.6f, 0.1f, 1.05f), 0.04f, Cherry)
        .Row(10, new(0f, 2.3f, -0.29f), new(0.26f, 0f, 0f), (b, i) =>
            b.Dot(new(0f, -0.02f * (i % 2), 0f), 0.13f, i % 2 == 0 ? Cream : Cherry, sides: 6))
        .Group(Fryer, default, fryer => fryer
            .RoundedBox(new(0f, 0.4f, 0f), new(0.9f, 0.8f, 0.66f), 0.05f, Steel)
            .Box(new(0f, 0.4f, -0.335f), new(0.7f, 0.5f, 0.02f), Slate)
            .Row(3, new(0f, 0.55f, -0.35f), new(0.18f, 0f, 0f), (b, i) => b.Dot(default, 0.04f, i == 1 ? Cherry : Lemon))
            .Box(new(0f, 0.81f, 0f), new(0.8f, 0.03f, 0.56f), Amber.Darker(0.1f))
            .Lathe(new(0f, 0.8f, 0f), [new(0.42f, 0f), new(0.46f, 0.08f)], Steel, sides: 4))
        .Group(new(0.58f, 0f, -0.45f), default, counter => counter
            .RoundedBox(new(0f, 0.4f, 0f), new(1.15f, 0.8f, 0.7f), 0.05f, Cream)
            .Row(3, new(0f, 0.4f, -0.355f), new(0.36f, 0f, 0f), (b, _) => b.Box(default, new(0.26f, 0.6f, 0.02f), Candy))
            .Box(new(0f, 0.82f, -0.05f), new(1f, 0.03f, 0.5f), Color.White)
            .Row(Icings.Length, new(0f, 0.86f, -0.05f), new(0.24f, 0f, 0f), (b, i) => b.Append(Ring(Icings[i]))))
        .Rod(GiantAt with { Y = 2.4f }, GiantAt + new Vector3(0f, -0.45f, 0f), 0.05f, Cream, sides: 6)
        .Build("Kitchen");

    /// <summary>
    /// White leaves the shade to the material, which Build sets to Dough and the switcher changes
    /// to Golden. The second row is moved a further 0.03, which puts the rows 0.29 apart.
    /// </summary>
    private static readonly Mesh Batch = new MeshBuilder()
        .Row(2, default, new(0f, 0f, 0.26f), (row, r) => row.Row(2, default, new(0.3f, 0f, 0f), (b, _) =>
            b.Torus(new(0f, 0f, 0.03f * r), 0.08f, 0.045f, Color.White, sides: 8, tubeSides: 3)))
        .Build("Batch");

    /// <summary>
    /// The origin is the middle of the ring, so Dipping tilts the skimmer about the end in the oil
    /// while the handle swings.
    /// </summary>
    private static readonly Mesh Skimmer = new MeshBuilder()
        .Rod(new(0f, 0.05f, 0f), new(-0.1f, 0.75f, -0.3f), 0.02f, Timber, sides: 4)
        .Ring(default, 0f, 0.16f, Steel, sides: 8)
        .Torus(default, 0.16f, 0.015f, Steel, sides: 8, tubeSides: 3)
        .Build("Skimmer");

    /// <summary>
    /// The icing's tube is thinner but set 0.07 forward: its face is at 0.255 against the dough's
    /// 0.22, while at the back it stays hidden inside. Sprinkles alternate between radii of 0.37
    /// and 0.47, and the modulo keeps the colour index valid if Party has fewer than eight entries.
    /// </summary>
    private static readonly Mesh Giant = new MeshBuilder()
        .Torus(default, 0.42f, 0.22f, Wafer, Tipped, sides: 14, tubeSides: 5)
        .Torus(new(0f, 0f, -0.07f), 0.42f, 0.185f, Candy, Tipped, sides: 14, tubeSides: 5)
        .Group(default, Tipped, b => b.Around(8, (sprinkles, i) => sprinkles.Box(
            new(0f, -0.25f, 0.42f + 0.1f * (i % 2 - 0.5f)), new(0.035f, 0.035f, 0.11f), Party[i % Party.Length],
            new(0f, 70f * i, 0f))))
        .Build("Giant doughnut");

    private static readonly Clip Dipping = Clip.Loop("Dipping", 0.7f)
        .Lift(Clip.Self, (0f, 0f), (0.4f, 0.22f, Ease.Out), (1f, 0f, Ease.In))
        .Swing(Clip.Self, new(0f, 0f, 10f));

    private static readonly Clip Bubbling = Clip.Loop("Bubbling", 1.1f).Bob(Clip.Self, new(0f, 0.015f, 0f), cycles: 2);

    private static readonly ParticleEffect Sizzle = new()
    {
        IsLooping = true,
        Rate = 7f,
        Shape = EmitterShape.Box(new(0.6f, 0f, 0.4f)),
        Colors = [Color.White, Butter],
        Speed = (0.5f, 0.9f),
        Lifetime = (0.6f, 0.9f),
        Size = (0.14f, 0.24f),
        SizeOverLife = Curve.Eased(Ease.Out, 0.3f),
        ColorOverLife = ColorCurve.FadeOut(0.4f),
    };

    private static readonly Workplace Workplace = new(
        Focus: Oil, PlayerAt: new(-0.75f, 0f, -1.38f), SignAt: Fryer + new Vector3(-0.1f, 1.85f, 0f));

    public static Attraction Build(Site site)
    {
        var kitchen = site.Model.AddPart(Kitchen);
        var batch = kitchen.AddPart(Batch, Oil + new Vector3(-0.15f, 0.02f, -0.13f), material: Dough).Playing(Bubbling);
        // Attached to the kitchen and not to the batch, so the emitter does not bob.
        kitchen.AddParticles(Sizzle, Oil);
        var skimmer = kitchen.AddPart(Skimmer, Oil + new Vector3(0.22f, 0.02f, -0.05f));
        var giant = kitchen.AddPart(Giant, GiantAt);
        site.AddLettering("DOUGHNUTS", new(0.58f, 0.56f, -0.84f), 0f, new(1.05f, 0.26f));
        site.AddObstacle(0f, -0.09f, 2.5f, 1.74f);

        // The with expression yields a copy that has the customer's spot, and this copy is what
        // takes the add-ons and is returned.
        var work = site.AddWork(Earnings.Doughnuts, Moves.Fish, Workplace) with
        {
            CustomerSpot = site.AddCustomerSpot(new(0.6f, 0f, -1.35f)),
        };
        // Of gives the skimmer its own animator, which holds a still pose until work starts and
        // goes back to it on completion or when idle.
        work.AddOn(WorkMotion.Of(skimmer, Dipping));
        // MaterialBefore has to be the material the batch was added with, or its look would not
        // match its state at the start.
        work.AddOn(new InteractiveMaterialSwitcher
        {
            TargetRenderer = batch.Require<MeshRenderer>(),
            MaterialBefore = Dough,
            MaterialAfter = Golden,
        });
        work.AddOn(new InteractiveScaler
        {
            TargetModel = giant.Transform,
            StartScale = Vector3.One,
            EndScale = new(1.3f),
            ExecutionTime = 0.35f,
        });
        work.AddOn(new InteractiveCooldownRotator { RotateModel = giant, AngleSpeed = new(0f, 140f, 0f) });
        return work;
    }

    /// <summary>
    /// The icing tops out at 0.095 and the dough at 0.08, so the icing shows on top.
    /// </summary>
    private static Mesh Ring(Color icing) => new MeshBuilder()
        .Torus(new(0f, 0.04f, 0f), 0.075f, 0.04f, Wafer, sides: 6, tubeSides: 3)
        .Torus(new(0f, 0.065f, 0f), 0.07f, 0.03f, icing, sides: 6, tubeSides: 3)
        .Build("Doughnut");
}
