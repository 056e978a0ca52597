namespace Pierside.Content;

/// <summary>
/// The plot that one attraction is built on: 2.8 wide and 2 deep about its object, which must not be turned, with room
/// in front for people to stand. Attractions are drawn for a lane at +x, and mirrored where it is on the other side.
/// </summary>
internal sealed partial class Site
{
    private readonly SceneObject root;
    private readonly Effects effects;
    private readonly Vector3 mirror;

    public Site(SceneObject root, Effects effects, bool laneOnRight = true)
    {
        (this.root, this.effects, mirror) = (root, effects, new Vector3(laneOnRight ? 1f : -1f, 1f, 1f));
        Model = root.AddChild(nameof(Model));
        Model.Transform.LocalScale = mirror;
    }

    /// <summary>The parent of everything that is only seen and may be mirrored.</summary>
    public SceneObject Model { get; }

    /// <summary>Keeps the player out of a rectangle of the deck.</summary>
    public void AddObstacle(float x, float z, float width, float depth) =>
        root.AddChild("Obstacle", Mirrored(new(x, 0.5f, z))).Add(new BoxCollider { Size = new(width, 1f, depth) });

    public NPCVendor AddVendor(Vector3 at, Color uniform, params ReadOnlySpan<Mesh> wares)
    {
        List<SceneObject> templates = [];
        foreach (var ware in wares)
            templates.Add(SceneObject.NewTemplate(ware.Name).Add(new MeshRenderer { Mesh = ware }).Owner);
        return Vendors.Build(root, Mirrored(at), uniform, [.. templates]);
    }

    /// <param name="heading">Degrees from +z toward the lane.</param>
    public Transform AddCustomerSpot(Vector3 at, float heading = 0f)
    {
        var spot = root.AddChild("Customer spot", Mirrored(at)).Transform;
        spot.LocalEuler = new Vector3(0f, heading * mirror.X, 0f);
        return spot;
    }

    /// <summary>Writes on a board that leans back by <paramref name="lean"/> degrees.</summary>
    public void AddLettering(string text, Vector3 at, float lean, Vector2 size)
    {
        var board = root.AddWorldCanvas("Lettering", size.X * 100f, size.Y * 100f);
        (board.Transform.LocalPosition, board.Transform.LocalEuler) = (Mirrored(at), new Vector3(lean, 0f, 0f));
        board.AddTitle("Text", Place.Fill(), text, size.Y * 75f);
    }

    /// <summary>Keeps the player out of a round part of the deck, with its corners cut in two steps.</summary>
    public void AddRoundObstacle(float x, float z, float radius)
    {
        AddObstacle(x, z, 2f * radius, 0.8f * radius);
        AddObstacle(x, z, 0.8f * radius, 2f * radius);
        AddObstacle(x, z, 1.6f * radius, 1.6f * radius);
    }

    private Vector3 Mirrored(Vector3 point) => point * mirror;
}
