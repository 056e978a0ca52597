/*
 * Models the things a figure can hold and turns them into templates for the spawning code to copy.
 * Candy floss, bucket and camera are fixed meshes, built once with the class; Build wraps them in
 * scene objects through Template, and has Balloon and Pinwheel make the kinds that also move. The
 * two lists say which kinds suit children and adults, and a kind named there needs an entry in
 * Build's dictionary to have a template. A kind maps to an array because balloons come in four
 * colours.
 */
namespace Pierside.Content;

/// <summary>
/// What visitors may bring along or pick up on the way, to be carried in the left hand. Each is gripped at its origin
/// and stands along y.
/// </summary>
internal static class Keepsakes
{
    private static readonly Color Stick = FigureColors.Straw.Darker(0.1f);

    public static readonly Mesh CandyFloss = new MeshBuilder()
        .Rod(new(0f, -0.08f, 0f), new(0f, 0.2f, 0f), 0.014f, Color.White, sides: 4)
        .Ellipsoid(new(0f, 0.28f, 0f), new(0.13f, 0.12f, 0.13f), FigureColors.Pink, sides: 8)
        .Sphere(new(0.06f, 0.34f, 0.05f), 0.08f, FigureColors.Pink.Lighter(0.25f), sides: 6)
        .Sphere(new(-0.07f, 0.31f, -0.04f), 0.075f, FigureColors.Pink.Lighter(0.12f), sides: 6)
        .Build(nameof(CandyFloss));

    /// <summary>
    /// Hangs below the grip instead of standing on it: the bucket starts at -0.24 and is 0.16 tall,
    /// so its rim and the ring on it lie at -0.08, and the half torus above is the handle near the
    /// origin.
    /// </summary>
    public static readonly Mesh BucketAndSpade = new MeshBuilder()
        .Torus(new(0f, -0.02f, 0f), 0.075f, 0.008f, Palette.Navy, new(0f, 0f, 90f), sides: 8, tubeSides: 3, arc: 180f)
        .Frustum(new(0f, -0.24f, 0f), 0.07f, 0.095f, 0.16f, Palette.Sunshine, sides: 8)
        .Ring(new(0f, -0.08f, 0f), 0.075f, 0.095f, Palette.Coral, sides: 8)
        .Rod(new(0.03f, -0.14f, 0.02f), new(0.05f, 0.08f, 0.04f), 0.012f, Palette.Coral, sides: 4)
        .Box(new(0.025f, -0.2f, 0.015f), new(0.06f, 0.08f, 0.015f), Palette.Coral, new(0f, 0f, 5f))
        .Build(nameof(BucketAndSpade));

    /// <summary>
    /// The lens is centred at z = 0.055 and is 0.05 deep, so it ends at 0.08; the glass sits at
    /// 0.081 to stay just in front of it.
    /// </summary>
    public static readonly Mesh Camera = new MeshBuilder()
        .RoundedBox(new(0f, 0.07f, 0f), new(0.2f, 0.13f, 0.08f), 0.02f, Palette.Navy)
        .Cylinder(new(0f, 0.065f, 0.055f), 0.045f, 0.05f, FigureColors.Ink, new(90f, 0f, 0f), sides: 8)
        .Ring(new(0f, 0.065f, 0.081f), 0f, 0.03f, Palette.Sea.Lighter(0.3f), new(90f, 0f, 0f), sides: 8)
        .Box(new(0.06f, 0.145f, 0f), new(0.045f, 0.03f, 0.04f), Palette.Coral)
        .Build(nameof(Camera));

    /// <summary>What the young like to carry about.</summary>
    public static IReadOnlyList<Keepsake> Childish { get; } =
        [Keepsake.Balloon, Keepsake.Pinwheel, Keepsake.BucketAndSpade, Keepsake.CandyFloss];

    /// <summary>What grown-ups carry about.</summary>
    public static IReadOnlyList<Keepsake> Grown { get; } = [Keepsake.Camera, Keepsake.Balloon, Keepsake.CandyFloss];

    /// <summary>Makes the templates of each kind, a balloon in each of a few colours.</summary>
    public static Dictionary<Keepsake, SceneObject[]> Build() => new()
    {
        [Keepsake.Balloon] =
            [Balloon(Palette.Coral), Balloon(Palette.Mint), Balloon(FigureColors.Lilac), Balloon(Palette.Sunshine)],
        [Keepsake.CandyFloss] = [Template(CandyFloss)],
        [Keepsake.BucketAndSpade] = [Template(BucketAndSpade)],
        [Keepsake.Camera] = [Template(Camera)],
        [Keepsake.Pinwheel] = [Pinwheel()],
    };

    /// <summary>
    /// The object takes its name from the mesh, so the name given to MeshBuilder.Build names the
    /// template too.
    /// </summary>
    private static SceneObject Template(Mesh mesh) =>
        SceneObject.NewTemplate(mesh.Name).Add(new MeshRenderer { Mesh = mesh }).Owner;

    /// <summary>A balloon on a string, which sways on its own as it is carried along.</summary>
    private static SceneObject Balloon(Color color)
    {
        // The string starts at the origin, where the hand is, so the sway turns about the grip.
        // The balloon spans 1.2 ± 0.2, and its top at 1.4 stays within the Reach of 1.5 below.
        var mesh = new MeshBuilder()
            .Rod(Vector3.Zero, new(0f, 1.02f, 0f), 0.006f, Color.White, sides: 3)
            .Cone(new(0f, 1f, 0f), 0.035f, 0.05f, color.Darker(0.15f), sides: 5)
            .Ellipsoid(new(0f, 1.2f, 0f), new(0.17f, 0.2f, 0.17f), color, sides: 10)
            .Sphere(new(-0.06f, 1.27f, 0.1f), 0.035f, color.Lighter(0.6f), sides: 4)
            .Build("Balloon");
        var balloon = Template(mesh);
        // Length and phase come from the colour, so balloons of different colours sway out of
        // step.
        balloon.Add(new ClipPlayer
        {
            DefaultClip = Clip.Loop("Sway", 2.3f + color.R).Swing(Clip.Self, new(7f, 0f, 9f), phase: color.G),
            Reach = 1.5f,
        });
        return balloon;
    }

    /// <summary>A paper windmill on a stick, whose sails turn as it is carried.</summary>
    private static SceneObject Pinwheel()
    {
        var stick = new MeshBuilder()
            .Rod(new(0f, -0.06f, 0f), new(0f, 0.42f, 0f), 0.012f, Stick, sides: 4)
            .Build("Pinwheel");
        var sails = new MeshBuilder();
        Color[] colors = [Palette.Coral, Palette.Sunshine, Palette.Sea, Palette.Mint];
        for (var sail = 0; sail < colors.Length; sail++)
        {
            // Disposed at the end of each pass, so the turns don't add up: the sails stand at 0,
            // 90, 180 and 270 degrees.
            using var turn = sails.At(Vector3.Zero, new(0f, 0f, sail * 90f));
            sails.Triangle(Vector3.Zero, new(0.13f, 0.02f, 0f), new(0.1f, 0.13f, 0.02f), colors[sail], twoSided: true);
        }

        var pinwheel = Template(stick);
        // A child of its own, at the tip of the stick and 0.03 in front of it, so that the sails
        // turn while the stick stays still.
        var hub = pinwheel.AddChild("Sails", new(0f, 0.42f, 0.03f));
        hub.Add(new MeshRenderer { Mesh = sails.Sphere(Vector3.Zero, 0.02f, Color.White, sides: 4).Build("Sails") });
        hub.Add(new ClipPlayer { DefaultClip = Clip.Loop("Turn", 0.9f).Spin(Clip.Self, new(0f, 0f, -360f)) });
        return pinwheel;
    }
}
