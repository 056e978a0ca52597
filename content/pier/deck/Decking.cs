using static Pierside.Content.Palette;
using static Pierside.Content.TilePlan;

namespace Pierside.Content;

/// <summary>
/// The woodwork of a tile: planks, beams and piles, and the rim of railings and lamps around its outer sides. The rim
/// is a mesh of its own, which can fade while it stands between the camera and a player at the rail.
/// </summary>
internal static class Decking
{
    private const float PlankWidth = 0.5f;
    private const float Gap = 0.035f;
    private const float Thickness = 0.4f;

    /// <summary>How far short of a railing the ground ends, so that the player's body stays out of it.</summary>
    private const float RailingClearance = 0.3f;

    public static readonly Color Timber = Color.Lerp(Deck, Coral, 0.12f).Darker(0.3f);

    public static Mesh Woodwork(Layout layout, TilePlan tile)
    {
        var parts = new MeshBuilder();
        AddPlanks(parts, new Vector2(Size), new RandomStream(tile.Row * 31 + tile.Column), tile.Stretch.Planks);
        foreach (var pile in Piles(layout, tile))
            AddPile(parts, pile);
        return parts.Build("Woodwork");
    }

    /// <summary>The railings and lamps of the tile's outer sides; null when it has none.</summary>
    public static Mesh? Rim(Layout layout, TilePlan tile)
    {
        var parts = new MeshBuilder();
        var sides = Edge.All.Count(edge => AddRailing(parts, layout, tile, edge));
        var lamps = layout.OwnCorners(tile).Where(corner => layout.IsOnTheRim(tile.Center + corner)).ToList();
        foreach (var corner in lamps)
            Railings.AddLamp(parts, corner, tile.Stretch.Trim);
        return sides + lamps.Count > 0 ? parts.Build(nameof(Rim)) : null;
    }

    public static Mesh Foam(Layout layout, TilePlan tile) =>
        Piles(layout, tile).Aggregate(new MeshBuilder(), AddFoam).Build("Foam");

    /// <summary>What the player walks on. Neighbours overlap a little, so that no ray finds a seam.</summary>
    public static BoxCollider Ground(Layout layout, TilePlan tile)
    {
        var min = new Vector3(-Reach(Edge.West), -Thickness, -Reach(Edge.South));
        var box = new Bounds(min, new Vector3(Reach(Edge.East), 0f, Reach(Edge.North)));
        return new BoxCollider { Center = box.Center, Size = box.Size };

        float Reach(Edge edge) => layout.IsOuter(tile, edge) ? HalfSize - RailingClearance : HalfSize + 0.01f;
    }

    /// <summary>A floor of planks that run along x, with its top at the builder's origin.</summary>
    /// <param name="tone">The wood's colour; the plain deck's unless given.</param>
    public static void AddPlanks(MeshBuilder parts, Vector2 size, RandomStream luck, Color? tone = null)
    {
        var wood = tone ?? Deck;
        var (right, front) = (size.X / 2f, -size.Y / 2f);
        for (var z = front + PlankWidth / 2f; z < -front; z += PlankWidth)
        {
            var joint = luck.Float(-0.7f, 0.7f) * right;
            AddPlank(-right, joint, z);
            AddPlank(joint, right, z);
        }

        // The timber under the planks comes after them, so that where a plank hides it, it fails the depth test
        // rather than being shaded and then painted over: the deck fills most of the screen.
        parts.Box(new(0f, -0.02f - Thickness / 2f, 0f), new(size.X, Thickness, size.Y), Timber.Lighter(0.12f))
            .Box(new(0f, -0.075f, front), new(size.X, 0.13f, 0.04f), wood);

        void AddPlank(float from, float to, float z) => parts.Plane(
            new((from + to) / 2f, 0f, z), new(to - from - Gap / 2f, PlankWidth - Gap),
            Color.Lerp(wood, Sand, luck.Float(0.06f, 0.3f)));
    }

    /// <summary>
    /// A wash of colour on the planks of a tile that lie in the patch: enough to tell one place from another, and
    /// pale enough to leave the wood showing and to keep quiet beside the things that the player looks for.
    /// </summary>
    /// <param name="strength">How far the wood is tinted toward the colour.</param>
    public static Mesh Paintwork(Bounds patch, Color color, Color? wood = null, float strength = 0.34f)
    {
        var parts = new MeshBuilder();
        // Lightened first: a cool colour laid straight on the brown wood turns muddy.
        var tint = Color.Lerp(Color.Lerp(wood ?? Deck, Cream, 0.3f), color, strength);
        for (var plank = (int)MathF.Round(patch.Min.Z / PlankWidth); plank * PlankWidth < patch.Max.Z; plank++)
        {
            var middle = new Vector3(patch.Center.X, 0.004f, (plank + 0.5f) * PlankWidth);
            var tone = Color.Lerp(tint, Sand, plank % 2 == 0 ? 0.08f : 0.18f);
            parts.Plane(middle, new(patch.Size.X, PlankWidth - Gap), tone);
        }

        return parts.Build(nameof(Paintwork));
    }

    public static MeshBuilder AddPile(MeshBuilder parts, Vector3 at) => parts
        .Cylinder(at.WithY(-0.62f), 0.2f, 1.5f, Timber, sides: 8)
        .Ring(at.WithY(0.135f), 0f, 0.16f, Deck.Lighter(0.3f), sides: 8);

    public static MeshBuilder AddFoam(MeshBuilder foam, Vector3 pile) =>
        foam.Ring(pile.WithY(Seascape.Level + 0.02f), 0.15f, 0.9f, Color.White);

    private static bool AddRailing(MeshBuilder parts, Layout layout, TilePlan tile, Edge edge)
    {
        using var side = parts.At(edge.Outward * HalfSize, edge.Turn);
        if (tile == layout.Entrance && edge == Edge.South)
            Railings.AddGateway(parts, tile.Stretch);
        else if (layout.IsOuter(tile, edge))
            Railings.AddSide(parts, edge, tile.Stretch);
        else
            return false;

        return true;
    }

    private static IEnumerable<Vector3> Piles(Layout layout, TilePlan tile) => Edge.All
        .Where(edge => layout.IsOuter(tile, edge) && !(tile == layout.Entrance && edge == Edge.South))
        .SelectMany(edge => new[] { -Size, Size }.Select(way => edge.Outward * HalfSize + edge.Right * way / 6f))
        .Concat(layout.OwnCorners(tile));
}
