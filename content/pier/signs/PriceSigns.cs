namespace Pierside.Content;

/// <summary>
/// What offers a tile: a pad to stand on, a rope across the edge, the roped-off shallows where the tile will stand, and
/// over the water, where it cannot hide the player, the price under a model of what it buys.
/// </summary>
internal static class PriceSigns
{
    private const string Model = "Model", Price = "Price";

    /// <summary>From the edge to the middle of the pad.</summary>
    private const float PadSetback = 0.98f;

    private const float Countdown = 0.8f;

    /// <summary>
    /// How far toward the front a pad on a side edge stands from the crossing, which leaves a clear strip of deck
    /// between it and the till of a stall at the back of the tile, so that a player who walks up to the till and stops
    /// short is not taken to be at the sign.
    /// </summary>
    private static readonly Vector3 AsideForward = new(0f, 0f, -0.4f);

    private static readonly Clip Beckon = Clip.Loop("Beckon", 0.9f)
        .Grow(SignParts.Pad.Name, (0f, 1f), (0.5f, 1.08f))
        .Grow(Price, (0f, 1f), (0.5f, 1.08f))
        .Bob(Model, new(0f, 0.07f, 0f));

    /// <param name="showpiece">The thing on the sold tile that the sign shows a model of.</param>
    public static void Build(LevelTile from, Edge edge, LevelTile sold, SceneObject showpiece)
    {
        var isAside = edge.Rows == 0;
        var place = edge.Outward * (TilePlan.HalfSize - PadSetback)
            + (isAside ? TilePlan.Crossing + AsideForward : default);
        var sign = from.TileLockSystem!.AddChild($"Sign {sold.TileId}", place);
        (sign.Tag, sign.Layer) = (SceneTags.TileLock, Layers.RaysPassThrough);
        sign.Add<ClearsView>();
        sign.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(SignParts.PadSize - 0.5f) });

        var padHalf = new Vector2(SignParts.PadSize / 2f);
        var pad = DeckMarks.AddMat(sign, sign, SignParts.Pad, padHalf, SignParts.PadCorner, edge.Turn);
        Shallows.Build(sign, edge.Outward * TilePlan.Size - place, edge.Turn);
        sign.AddPart(SignParts.Barrier, edge.Outward * TilePlan.HalfSize - place, edge.Turn);

        var perch = edge.Outward * PadSetback
            + (isAside ? new(edge.Columns * 0.65f, 0.9f, 0.45f) : new(0f, 1.2f, 0.7f));
        var model = sign.AddChild(Model, perch + new Vector3(edge.Columns * 0.2f, 0.05f, 1.05f));
        model.Add(new MeshRenderer { Mesh = SignParts.Plinth, CastsShadow = false });
        Miniature.Build(showpiece, model, size: 1.45f);

        var (plate, price) = AddPrice(sign, perch);
        var beckoning = sign.Add(new ClipPlayer { DefaultClip = Beckon, PlaysOnWake = false });
        sign.Add(new PriceLight { Plate = plate, Pad = pad, Beckoning = beckoning });
        var offer = new TileLock { PriceText = price, FXTarget = plate.Transform, DropDownTimeDuration = Countdown };
        from.UnlockableFromHere.Add(new TileLockSetup { UnlockableTile = sold, AssociatedLock = sign.Add(offer) });
    }

    /// <summary>Drawn over the world, which would otherwise cut into it: a roof, a passer-by, the player.</summary>
    private static (Image Plate, Label Price) AddPrice(SceneObject sign, Vector3 at)
    {
        var holder = sign.AddChild(Price, at);
        holder.Transform.LocalEuler = Parts.ToCamera;
        var canvas = holder.AddWorldCanvas("Canvas", 164f, 76f);
        canvas.Require<Canvas>().IsAlwaysOnTop = true;
        PlayLabel.Mark(canvas);
        var plate = canvas.AddPanel("Plate", Place.Fill(), sprite: null);
        plate.TakesClicks = false;
        canvas.AddImage("Coin", Place.Left(33f, 3f, 48f, 48f), Icons.Coin);
        return (plate, canvas.AddTitle("Amount", Place.Fill(56f, 2f, 10f, 8f), "", 48f));
    }
}
