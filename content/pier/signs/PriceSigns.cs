using static Pierside.Content.Palette;
using static Pierside.Content.TilePlan;

namespace Pierside.Content;

/// <summary>
/// What offers a tile: a pad to stand on, a rope across the edge, the outline of the tile to come, and over the water,
/// where it cannot hide the player, the price under a model of what it buys.
/// </summary>
internal static class PriceSigns
{
    private const float PadSize = 1.6f;

    /// <summary>From the edge to the middle of the pad.</summary>
    private const float PadSetback = 0.98f;

    private static readonly Mesh Pad = BuildPad();
    private static readonly Mesh Outline = BuildOutline();
    private static readonly Mesh Barrier = BuildBarrier();

    private static readonly Mesh Plinth = new MeshBuilder()
        .Cylinder(new(0f, -0.06f, 0f), 0.8f, 0.12f, Cream, sides: 16)
        .Ring(new(0f, 0.005f, 0f), 0f, 0.72f, Deck.Lighter(0.15f), sides: 16)
        .Build("Plinth");

    private static readonly Clip Beckon = Clip.Loop("Beckon", 0.9f)
        .Grow("Pad", (0f, 1f), (0.5f, 1.08f))
        .Grow("Price", (0f, 1f), (0.5f, 1.08f))
        .Bob("Model", new(0f, 0.07f, 0f));

    /// <param name="showpiece">The thing on the tile that the sign shows a model of.</param>
    public static void Build(LevelTile from, Edge edge, LevelTile sold, SceneObject showpiece)
    {
        var isAside = edge.Rows == 0;
        var gate = edge.Outward * HalfSize + (isAside ? Crossing : default);
        var sign = from.TileLockSystem!.AddChild($"Sign {sold.TileId}", gate - edge.Outward * PadSetback);
        (sign.Tag, sign.Layer) = (SceneTags.TileLock, Layers.RaysPassThrough);
        sign.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(PadSize - 0.5f) });

        var origin = sign.Transform.LocalPosition;
        var pad = Add("Pad", Pad, Vector3.UnitY * 0.02f, new Material { IsLit = false, IsTransparent = true });
        Add("Outline", Outline, edge.Outward * Size - origin, Parts.Sheer);
        Add("Barrier", Barrier, edge.Outward * HalfSize - origin, Material.Plain);

        var perch = edge.Outward * PadSetback + (isAside ? new(edge.Columns * 0.55f, 0.9f, -0.3f) : new(0f, 1.2f, 0.7f));
        var model = sign.AddChild("Model", perch + new Vector3(edge.Columns * 0.2f, 0.05f, 1.05f));
        model.Add(new MeshRenderer { Mesh = Plinth, CastsShadow = false });
        Miniature.Build(showpiece, model, size: 1.45f);

        var (plate, price) = AddPrice(sign, perch);

        // Straight ahead, the roofs of the stalls on either side would cut into the price.
        plate.Owner.GetAbove<Canvas>()!.IsAlwaysOnTop = !isAside;

        var tileLock = sign.Add(new TileLock { PriceText = price, FXTarget = plate.Transform, DropDownTimeDuration = 0.8f });
        var beckoning = sign.Add(new ClipPlayer { DefaultClip = Beckon, PlaysOnWake = false });
        sign.Add(new PriceLight { Plate = plate, Pad = pad.Material, Beckoning = beckoning });
        from.UnlockableFromHere.Add(new TileLockSetup { UnlockableTile = sold, AssociatedLock = tileLock });

        MeshRenderer Add(string name, Mesh mesh, Vector3 at, Material material)
        {
            var part = sign.AddChild(name, at);
            part.Transform.LocalEuler = edge.Turn;
            return part.Add(new MeshRenderer { Mesh = mesh, Material = material });
        }
    }

    private static (Image Plate, Label Price) AddPrice(SceneObject sign, Vector3 at)
    {
        var holder = sign.AddChild("Price", at);
        holder.Transform.LocalEuler = Parts.ToCamera;
        var canvas = holder.AddWorldCanvas("Canvas", 164f, 76f);
        var plate = canvas.AddPanel("Plate", Place.Fill(), sprite: null);
        plate.TakesClicks = false;
        canvas.AddImage("Coin", Place.Left(33f, 3f, 48f, 48f), Icons.Coin);
        return (plate, canvas.AddTitle("Amount", Place.Fill(56f, 2f, 10f, 8f), "", 48f));
    }

    /// <summary>A marked square with a pair of footprints that face the edge.</summary>
    private static Mesh BuildPad()
    {
        var parts = new MeshBuilder().Plane(default, new(PadSize), Color.White.WithAlpha(0.38f));
        AddDashes(parts, PadSize, dashes: 3, width: 0.11f, Color.White);
        return parts.BothSides(b =>
        {
            using var foot = b.At(new(0.2f, 0.005f, 0f), new(0f, 10f, 0f));
            using (b.At(new(0f, 0f, 0.12f), scale: new Vector3(0.14f, 1f, 0.24f)))
                b.Ring(default, 0f, 1f, Color.White);
            b.Ring(new(0f, 0f, -0.27f), 0f, 0.11f, Color.White);
        }).Build("Pad");
    }

    private static Mesh BuildOutline()
    {
        var parts = new MeshBuilder().Plane(new(0f, -0.1f, 0f), new(Size - 0.3f), Color.White.WithAlpha(0.16f));
        using (parts.At(new(0f, -0.1f, 0f)))
            AddDashes(parts, Size - 0.3f, dashes: 7, width: 0.1f, Color.White.WithAlpha(0.85f));
        return parts.Build("Outline");
    }

    /// <summary>A dashed square whose dashes meet in the corners.</summary>
    private static void AddDashes(MeshBuilder parts, float size, int dashes, float width, Color color)
    {
        const float Gap = 0.6f;
        var length = (size + width) / (dashes + (dashes - 1) * Gap);
        foreach (var edge in Edge.All)
        {
            using var side = parts.At(edge.Outward * size / 2f, edge.Turn);
            for (var i = 0; i < dashes; i++)
                parts.Plane(new((i - (dashes - 1) / 2f) * length * (1f + Gap), 0.005f, 0f), new(length, width), color);
        }
    }

    private static Mesh BuildBarrier()
    {
        const float Span = Size / 5f;
        var parts = new MeshBuilder().Beam(new(-HalfSize, 0.01f, -0.06f), new(HalfSize, 0.01f, -0.06f), 0.14f, 0.1f, Decking.Timber.Lighter(0.15f));
        foreach (var x in Enumerable.Range(0, 5).Select(span => span * Span - HalfSize))
        {
            parts.Tube([Rope(x, 0f), Rope(x + Span * 0.3f, 0.15f), Rope(x + Span * 0.7f, 0.15f), Rope(x + Span, 0f)], 0.035f, Coral, 4);
            if (x > -HalfSize)
                parts.Rod(Rope(x, 0.55f), Rope(x, 0f), 0.055f, Cream).Sphere(Rope(x, -0.06f), 0.1f, Sunshine, sides: 6);
        }

        return parts.Build("Barrier");

        static Vector3 Rope(float x, float sag) => new(x, 0.55f - sag, -0.06f);
    }
}
