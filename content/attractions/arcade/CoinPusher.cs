/*
 * Builds a coin machine that customers play and the player repairs. What is seen is split in
 * three: the case, glass and giant coin stay in both states, Works holds what is shown while the
 * machine is in order, and Wreck holds what replaces it when broken. Build hands the last two to
 * Site.AddMachine, which hides the wreck and sets up the swap. The animator on Works loops the
 * shelf while waiting and changes to Feeding while the Moves.Play bool is set, the same move that
 * the customer is given.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>
/// A penny falls cabinet for the games arcade, under a giant coin that turns. A shelf shoves a bed of coins toward
/// the edge, and the coins that a customer drops in tip others over into the tray.
/// </summary>
internal static class CoinPusher
{
    private const float Bed = 0.9f;
    private const float Roof = 1.95f;

    private static readonly Vector3 Cabinet = new(0.15f, 0f, -0.05f);
    private static readonly Vector3 Chute = new(0.25f, Roof - 0.15f, 0.15f);

    private static readonly Mesh Case = new MeshBuilder()
        .RoundedBox(new(0f, Bed / 2f, 0f), new(1.7f, Bed, 1.2f), 0.07f, Sky)
        .Row(4, new(0f, 0.42f, -0.61f), new(0.4f, 0f, 0f), (b, i) =>
            b.Box(default, new(0.2f, 0.62f, 0.02f), i % 2 == 0 ? Cream : Sunshine))
        .RoundedBox(new(0f, 0.62f, -0.74f), new(0.9f, 0.14f, 0.3f), 0.04f, Brass)
        .Box(new(0f, 0.68f, -0.74f), new(0.76f, 0.04f, 0.2f), Navy)
        .Box(new(0f, Bed, 0.05f), new(1.5f, 0.02f, 1f), Steel)
        .Row(3, new(0f, Bed + 0.02f, -0.2f), new(0.42f, 0f, 0f), (b, i) => b
            .CoinStack(new(0f, 0f, 0.05f * i), 1 + i % 2)
            .CoinStack(new(0.2f, 0f, -0.1f), 1))
        .BothSides(b => b
            .Row(2, new(0.8f, (Bed + Roof) / 2f, 0.05f), new(0f, 0f, 1.1f), (post, _) =>
                post.Box(default, new(0.09f, Roof - Bed, 0.09f), Cherry))
            .Box(new(0.8f, Roof, 0.05f), new(0.1f, 0.1f, 1.2f), Cherry))
        .Box(new(0f, (Bed + Roof) / 2f, 0.6f), new(1.6f, Roof - Bed, 0.05f), Grape)
        .RoundedBox(new(0f, Roof + 0.06f, 0.05f), new(1.74f, 0.12f, 1.24f), 0.04f, Cherry)
        .Group(Chute, default, chute => chute
            .Frustum(new(0f, -0.1f, 0f), 0.06f, 0.14f, 0.22f, Brass, sides: 8)
            .Box(new(0f, -0.24f, 0f), new(0.04f, 0.08f, 0.2f), Slate))
        .Cylinder(new(0f, Roof + 0.25f, 0.05f), 0.06f, 0.3f, Steel, sides: 6)
        .Build("Case");

    /// <summary>
    /// Kept out of Case because it is drawn with another material. The glint lies at z -0.52, which
    /// is 0.01 in front of the pane's face at -0.51, so the two surfaces do not coincide.
    /// </summary>
    private static readonly Mesh Glass = new MeshBuilder()
        .Box(new(0f, (Bed + Roof) / 2f, 0.05f), new(1.54f, Roof - Bed - 0.02f, 1.12f), Sky.Lighter(0.8f).WithAlpha(0.1f))
        .Quad(
            new(-0.6f, 1.1f, -0.52f), new(-0.6f, 1.3f, -0.52f), new(-0.1f, 1.85f, -0.52f), new(0.1f, 1.85f, -0.52f),
            Color.White.WithAlpha(0.2f))
        .Build("Glass");

    private static readonly Mesh Pusher = new MeshBuilder()
        .Box(new(0f, 0.09f, 0.3f), new(1.46f, 0.18f, 0.5f), Cherry)
        .Box(new(0f, 0.185f, 0.3f), new(1.46f, 0.01f, 0.5f), Steel)
        .Row(4, new(0f, 0.19f, 0.3f), new(0.34f, 0f, 0f), (b, i) => b.CoinStack(new(0f, 0f, 0.06f * (i % 2)), 1))
        .Build("Pusher");

    private static readonly Mesh Drop = new MeshBuilder().Append(Tokens.Coin, default, default, 0.8f).Build("Drop");

    private static readonly Mesh Spill = new MeshBuilder().Append(Tokens.Coin, default, Tipped, 0.8f).Build("Spill");

    private static readonly Mesh Giant = new MeshBuilder().Append(Tokens.Coin, default, default, 2.2f).Build("Giant coin");

    private static readonly ChaseLights Lights = new(
        0.05f, [.. Enumerable.Range(0, 12).Select(i => new Vector3(-0.75f + 0.136f * i, Roof + 0.13f, -0.58f))]);

    private static readonly Clip Turn = Clip.Loop("Turn", 3f).Spin(Clip.Self, new(0f, 360f, 0f));

    /// <summary>The shelf never stops; a customer's coins fall in and tip others into the tray.</summary>
    private static readonly Clip Shove = Clip.Loop("Shove", 2f)
        .Move(Pusher.Name, (0f, 0f, 0f, 0f), (0.5f, 0f, 0f, -0.28f, Ease.InOut), (1f, 0f, 0f, 0f, Ease.InOut));

    /// <summary>
    /// Includes Shove and shares its length of 2 seconds, so the shelf keeps its pace during play.
    /// The Drop coin starts at 1.8 - 0.25 = 1.55 and falls 1.8 - 0.9 - 0.25 = 0.65, down to Bed; it
    /// is hidden from 0.6, so its return to the chute is not seen. The Spill coin sets off at 0.45,
    /// just before the shelf is furthest forward at 0.5, has dropped 0.3 into the tray by 0.75 and
    /// is hidden from 0.8 until the loop restarts.
    /// </summary>
    private static readonly Clip Feeding = Clip.Loop(Moves.Play, 2f)
        .With(Shove)
        .Lift(Drop.Name, (0f, 0f), (0.1f, 0f), (0.35f, -(Chute.Y - Bed - 0.25f), Ease.In), (1f, -(Chute.Y - Bed - 0.25f)))
        .Active(Drop.Name, (0f, false), (0.1f, true), (0.6f, false))
        .Move(
            Spill.Name, (0f, 0f, 0f, 0f), (0.45f, 0f, 0f, 0f), (0.6f, 0f, 0f, -0.2f), (0.75f, 0f, -0.3f, -0.25f, Ease.In),
            (1f, 0f, -0.3f, -0.25f))
        .Active(Spill.Name, (0f, true), (0.8f, false));

    /// <summary>
    /// Static fields are set from top to bottom. This one needs both clips, and the clips need the
    /// names of the meshes, so that order must be kept.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph(Shove.Named("Waiting")).While(Moves.Play, Feeding);

    private static readonly Workplace Workplace = new(
        Focus: new(-0.45f, 1f, -0.6f), PlayerAt: new(-0.95f, 0f, -1.3f), SignAt: new(-0.95f, 2f, -0.3f));

    public static Attraction Build(Site site)
    {
        var cabinet = site.Model.AddPart(Case, Cabinet);
        cabinet.AddPart(Glass, material: Sheer);
        cabinet.AddPart(Giant, new(0f, Roof + 0.62f, 0.05f), material: Material.Glow).Playing(Turn);
        site.AddObstacle(Cabinet.X, Cabinet.Z, 1.75f, 1.2f);
        // Covers the coin tray, which juts out in front of the case.
        site.AddObstacle(Cabinet.X + 0.05f, Cabinet.Z - 0.75f, 0.85f, 0.3f);

        var works = cabinet.AddChild("Works");
        works.AddChaseLights(Lights);
        works.AddPart(Pusher, new(0f, Bed, -0.1f));
        works.AddPart(Drop, Chute + new Vector3(0f, -0.25f, 0f));
        works.AddPart(Spill, new(-0.3f, Bed + 0.03f, -0.4f));

        var wreck = site.Model.AddChild("Wreck");
        // The wreck hangs from Model, not from the cabinet as Works does, so Cabinet is added to
        // the parts that belong inside the machine. The coins spilled on the deck are placed in
        // the site's own coordinates instead.
        wreck.AddPart(Lights.Dead, Cabinet);
        wreck.AddPart(Pusher, Cabinet + new Vector3(0f, Bed + 0.05f, -0.1f), new(0f, 12f, 8f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.2f, -0.95f), (0.3f, -1.1f), (0.05f, -1.25f)])
            wreck.AddPart(Spill, new(x, 0.03f, z), new(0f, 40f * x, 0f));

        // Comes to x 0.35, nearly in line with the chute at 0.4 and well to the side of the
        // player's spot at -0.95.
        var customer = site.AddCustomerSpot(Cabinet + new Vector3(0.2f, 0f, -1.08f));
        var animator = works.Add(new Animator { Graph = Graph });
        return site.AddMachine(Earnings.CoinPusher, Workplace, customer, Moves.Play, animator, wreck);
    }
}
