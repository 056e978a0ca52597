namespace Pierside.Content;

/// <summary>What is painted on the deck to show the player where to stand.</summary>
internal static class DeckMarks
{
    private const float Radius = 0.56f;

    /// <summary>Clear of the planks, and below the ring round the player's feet.</summary>
    private static readonly Vector3 OnDeck = new(0f, 0.012f, 0f);

    private static readonly Mesh Footprints = new MeshBuilder()
        .Ring(default, 0f, Radius, Palette.Navy.WithAlpha(0.22f), sides: 20)
        .BothSides(b => b.Group(new(0.13f, 0.004f, 0f), new(0f, 10f, 0f), foot =>
        {
            var paint = Color.White.WithAlpha(0.85f);
            foot.Ring(new(0f, 0f, -0.17f), 0f, 0.07f, paint, sides: 8);
            using (foot.At(new(0f, 0f, 0.08f), scale: new Vector3(0.6f, 1f, 1f)))
                foot.Ring(default, 0f, 0.16f, paint, sides: 10);
        }))
        .Build("Footprints");

    private static readonly Mesh Dashes = new MeshBuilder()
        .Around(10, (b, _) => b.Plane(new(0f, 0.008f, Radius), new(0.24f, 0.08f), Color.White))
        .Build("Dashes");

    private static readonly Mesh Mat = new MeshBuilder()
        .Ring(default, 0f, Radius, FairColors.Leaf, sides: 24)
        .Ring(default, Radius, Radius + 0.07f, Palette.Cream, sides: 24)
        .Build("Mat");

    /// <summary>Adds the mat that coins pile up on, and answers the number at its front.</summary>
    /// <param name="towardLane">The sign of x that leads away from the railing, which would hide the number.</param>
    public static Label AddTakingsMat(SceneObject spot, float towardLane)
    {
        spot.AddPart(Mat, OnDeck).Require<MeshRenderer>().CastsShadow = false;

        // The plate lies flat, so that nobody walks through it, and is drawn long to make up for the slant of the view.
        // It is drawn over the world, or the figures standing on the mat would cover it.
        var plate = spot.AddWorldCanvas("Plate", 176f, 48f);
        plate.Require<Canvas>().IsAlwaysOnTop = true;
        plate.Transform.LocalPosition = new Vector3(0.2f * towardLane, 0.04f, -0.76f);
        plate.Transform.LocalEuler = Parts.Tipped;
        plate.Transform.LocalScale *= new Vector3(1.2f, 1.45f, 1f);
        plate.AddImage("Pill", Place.Fill(), Panels.Pill);
        plate.AddImage("Coin", Place.Left(22f, 0f, 44f, 44f), Icons.Coin);
        return plate.AddTitle("Amount", Place.Fill(44f, 0f, 10f, 0f), "", 34f);
    }

    public static void AddStandingMark(SceneObject spot, InteractiveElement element)
    {
        var toWork = (element.Transform.LocalPosition - spot.Transform.LocalPosition).WithY(0f);
        var mark = spot.AddPart(Footprints, OnDeck, Rotations.Look(toWork).ToEuler(), Parts.Sheer);
        var dashes = mark.AddPart(Dashes, material: Material.Glow);
        spot.Add(new StandingMark { Element = element, Mark = mark.Transform, Border = dashes.Transform });
    }
}
