namespace Pierside.Content;

/// <summary>What is painted on the deck to show the player where to stand.</summary>
internal static class DeckMarks
{
    /// <summary>
    /// Of a round mat. The player is answered from a little further off, so that a foot on the rim counts.
    /// </summary>
    public const float Radius = 0.82f;

    private const float Rim = 0.07f;

    /// <summary>Clear of the planks, and below the ring round the player's feet.</summary>
    private static readonly Vector3 OnDeck = new(0f, 0.012f, 0f);

    private static readonly Mesh Round = new MeshBuilder().Mat(new(Radius), Radius, Rim).Build("Mat");

    private static readonly Mesh Footprints = new MeshBuilder()
        .Mat(new(Radius), Radius, Rim)
        .Footprints(default, spread: 0.14f, length: 0.34f, Color.White.WithAlpha(0.5f))
        .Build("Footprints");

    /// <summary>A mat of its own material, on the surface, for the element on the trigger's object.</summary>
    public static DeckMat AddMat(
        SceneObject trigger, SceneObject surface, Mesh mesh, Vector2 halfSize, float corner, Vector3 turn = default)
    {
        var colour = new Material { Name = "Mat paint", IsLit = false, IsTransparent = true };
        var paint = surface.AddPart(mesh, OnDeck, turn, colour);
        return trigger.Add(new DeckMat
        {
            Surface = surface.Transform,
            Paint = paint.Transform,
            Colour = colour,
            HalfSize = halfSize,
            Corner = corner,
        });
    }

    /// <summary>Adds the mat that coins pile up on, and answers the number at its front.</summary>
    /// <param name="towardLane">The sign of x that leads away from the railing, which would hide the number.</param>
    public static Label AddTakingsMat(InteractiveElement pool, SceneObject spot, float towardLane)
    {
        AddMat(pool.Owner, spot, Round, new(Radius), Radius).Element = pool;

        // The plate lies flat, so that nobody walks through it, and is drawn long to make up for the slant of the view.
        // It lies on the mat between the coins and the mat's front edge, so that whoever stands on it is paid, and is
        // drawn over the world, or the figure standing on it would cover it.
        var plate = spot.AddWorldCanvas("Plate", 176f, 48f);
        plate.Require<Canvas>().IsAlwaysOnTop = true;
        plate.Transform.LocalPosition = new Vector3(0.2f * towardLane, 0.04f, -0.4f);
        plate.Transform.LocalEuler = Parts.Tipped;
        plate.Transform.LocalScale *= new Vector3(1.2f, 1.45f, 1f);
        PlayLabel.Mark(plate);
        plate.AddImage("Pill", Place.Fill(), Panels.Pill);
        plate.AddImage("Coin", Place.Left(22f, 0f, 44f, 44f), Icons.Coin);
        return plate.AddTitle("Amount", Place.Fill(44f, 0f, 10f, 0f), "", 34f);
    }

    /// <summary>Adds a ring with footprints that face the work, which shows while there is work to do.</summary>
    public static void AddStandingMark(SceneObject spot, InteractiveElement element)
    {
        var toWork = (element.Transform.LocalPosition - spot.Transform.LocalPosition).WithY(0f);
        var mat = AddMat(element.Owner, spot, Footprints, new(Radius), Radius, Rotations.Look(toWork).ToEuler());
        (mat.Element, mat.Hides) = (element, true);
    }
}
