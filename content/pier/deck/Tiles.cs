namespace Pierside.Content;

/// <summary>Builds a tile, and the way it comes down when it is bought.</summary>
internal static class Tiles
{
    private const string Deck = "Deck", Props = "Props", Foam = "Foam", Splash = "Splash";

    /// <summary>The moment in the arrival at which the piles hit the water.</summary>
    private const float Impact = 0.42f;

    /// <summary>The width of the strip of paint up the middle of a stretch that has one.</summary>
    private const float RunnerWidth = 1.5f;

    /// <summary>A hint of the stretch's colour, which marks the way without drawing the eye from the stalls.</summary>
    private const float RunnerStrength = 0.12f;

    private static readonly Clip Arrival = Clip.Once("Arrival", 1.2f)
        .Lift(Deck, (0f, 4f), (0.18f, 4.4f, Ease.Out), (Impact, 0f, Ease.In), (0.5f, -0.4f, Ease.Out), (0.7f, 0.1f),
            (0.86f, -0.03f), (1f, 0f))
        .Grow(Deck, (0f, 0.05f), (0.24f, 1f, Ease.Overshoot))
        .Stretch(Props, (Impact, Vector3.One), (0.52f, new Vector3(1f, 0.72f, 1f), Ease.Out),
            (0.7f, new Vector3(1f, 1.12f, 1f)), (0.9f, Vector3.One))
        .Active(Foam, (0f, false), (Impact, true))
        .Active(Splash, (0f, false), (Impact, true))
        .Event(Impact, nameof(Thud.Land));

    private static readonly ParticleEffect Spray = new()
    {
        Bursts = [new(70)],
        Shape = EmitterShape.Box(new(TilePlan.Size, 0f, 0.7f)),
        Colors = [Color.White, Palette.Sea.Lighter(0.7f)],
        Speed = (5f, 10f),
        Gravity = 15f,
        Lifetime = (0.7f, 1.1f),
        Size = (0.2f, 0.6f),
        SizeOverLife = new Curve((0.5f, 1f), (1f, 0f)),
    };

    /// <returns>The tile, and the object to put things on it under.</returns>
    public static (LevelTile Tile, SceneObject Props) Build(Layout layout, TilePlan plan)
    {
        var root = new SceneObject($"Tile {plan.Id}") { Transform = { Position = plan.Center } };
        var deck = root.AddChild(Deck);
        var (woodwork, rim, foam) = DeckMeshes.For(layout, plan);
        deck.Add(new MeshRenderer { Mesh = woodwork });
        if (rim is not null)
            deck.AddChild(nameof(Decking.Rim)).Add<ClearsView>().Owner.Add(new MeshRenderer { Mesh = rim });
        deck.Add(Decking.Ground(layout, plan));
        if (plan.Stretch.Runner is { } runner && plan.Column == layout.Entrance.Column)
        {
            // Just under any patch of paint that a fixture brings, which then lies on top.
            var patch = Bounds.Around(default, new(RunnerWidth, 0f, TilePlan.Size));
            var paint = Decking.Paintwork(patch, runner, plan.Stretch.Planks, strength: RunnerStrength);
            deck.AddPart(paint, -Vector3.UnitY * 0.002f)
                .Require<MeshRenderer>().CastsShadow = false;
        }

        root.AddChild(Foam).Add(new MeshRenderer { Mesh = foam, Material = Seascape.Foam });
        AddSplash(root, Edge.All.Where(edge => layout.IsOuter(plan, edge)));
        root.Add(new ClipPlayer { Clips = [Arrival], PlaysOnWake = false });
        root.Add<Thud>();
        var tile = root.Add(new LevelTile
        {
            TileId = plan.Id,
            OpenCost = plan.Price,
            IsVisibleAtStart = plan.IsOpenAtStart,
            TileLockSystem = deck.AddChild("Signs"),
            UseAnimationClip = true,
            AppearanceClip = Arrival,

            // The clip is left wherever it is stopped, so it must have ended even on the slowest frames.
            ForceFinishTime = Arrival.Length + Clock.LongestFrame,
        });
        Verges.Add(tile, layout, plan);
        return (tile, deck.AddChild(Props));
    }

    private static void AddSplash(SceneObject root, IEnumerable<Edge> edges)
    {
        var splash = root.AddChild(Splash, Vector3.UnitY * Seascape.Level);
        splash.IsActive = false;
        foreach (var edge in edges)
        {
            var side = splash.AddChild("Spray", edge.Outward * (TilePlan.HalfSize + 0.3f));
            side.Transform.LocalEuler = edge.Turn with { X = 14f };
            side.Add(new ParticleSystem { Effect = Spray });
        }
    }
}
