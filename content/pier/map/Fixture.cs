namespace Pierside.Content;

/// <summary>Something that stands on a tile.</summary>
/// <param name="Place">From the tile's middle.</param>
/// <param name="Build">Builds it on an object that is in that place.</param>
internal sealed record Fixture(Vector3 Place, Func<SceneObject, Effects, Attraction> Build)
{
    /// <summary>How far toward the back of a tile attractions stand, which leaves room for people in front.</summary>
    private const float BackRow = 2.15f;

    /// <summary>How far to the side they stand, which leaves the walkway free.</summary>
    private const float Aside = 2.1f;

    public static Fixture Left(Func<Site, Attraction> attraction) => At(-Aside, BackRow, attraction);

    public static Fixture Right(Func<Site, Attraction> attraction) => At(Aside, BackRow, attraction);

    public static Fixture At(float x, float z, Func<Site, Attraction> attraction) =>
        new(new(x, 0f, z), (root, effects) => attraction(new Site(root, effects, laneOnRight: x <= 0f)));

    /// <param name="facing">The side of the tile that it looks toward; south unless given.</param>
    public static Fixture At(float x, float z, Furniture piece, Edge? facing = null) => new(new(x, 0f, z), (root, _) =>
    {
        root.Transform.LocalEuler = (facing ?? Edge.South).Turn - Edge.South.Turn;
        piece.Build(root);
        return new Attraction();
    });

    /// <summary>A patch of painted planks.</summary>
    public static Fixture Painted(float x, float z, float width, float depth, Color color) => new(default, (root, _) =>
    {
        root.AddPart(Decking.Paintwork(Bounds.Around(new(x, 0f, z), new(width, 0f, depth)), color))
            .Require<MeshRenderer>().CastsShadow = false;
        return new Attraction();
    });

    /// <summary>A place where customers stop to look at something.</summary>
    public static Fixture Viewpoint(float x, float z, float heading) => new(new(x, 0f, z), (root, _) =>
    {
        root.Transform.LocalEuler = new Vector3(0f, heading, 0f);
        return new Attraction { CustomerSpot = root.Transform };
    });
}
