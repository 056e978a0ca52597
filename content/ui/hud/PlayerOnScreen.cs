namespace Pierside.Content;

/// <summary>
/// Where the player's figure and the ring round its feet are on screen in this frame, so that the labels in the world,
/// which are drawn over everything, can stand clear of them: the ring is how the player sees what is in reach.
/// </summary>
internal sealed class PlayerOnScreen
{
    /// <summary>The room, in pixels, that a label leaves round the player.</summary>
    private const float Gap = 4f;

    private readonly Transform? models;

    /// <summary>
    /// Round the figure as it stands, and the ring, in the space of its models, whichever way it turns inside it. The
    /// figure turns, but its models do not, and they grow with the player. A tool that it takes up for a while, such
    /// as a fishing rod, reaches far beyond it, and is left out, or every label near the player would go far round it.
    /// </summary>
    private readonly Bounds reach;

    /// <summary>Finds the player of the scene, if it has one, so make it once the scene has started.</summary>
    public PlayerOnScreen()
    {
        models = World.Find<PlayerCharacter>()?.Owner.FindChild("Models")?.Transform;
        if (models is null)
            return;

        var (round, low, high) = (0f, float.MaxValue, float.MinValue);
        foreach (var part in models.Owner.GetAllBelow<MeshRenderer>())
        {
            if (part.Mesh is not { } mesh)
                continue;

            var (min, max) = (mesh.Bounds.Min, mesh.Bounds.Max);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? min.X : max.X,
                    (corner & 2) == 0 ? min.Y : max.Y,
                    (corner & 4) == 0 ? min.Z : max.Z);
                var inModels = models.ToLocalPoint(part.Transform.ToWorldPoint(point));
                round = MathF.Max(round, inModels.WithY(0f).Length());
                (low, high) = (MathF.Min(low, inModels.Y), MathF.Max(high, inModels.Y));
            }
        }

        reach = new Bounds(new Vector3(-round, low, -round), new Vector3(round, high, round));
    }

    /// <summary>Round the figure and its ring, in screen pixels; empty until measured, or without a player.</summary>
    public ScreenBox Box { get; private set; } = new();

    /// <summary>Finds the player on screen in this frame.</summary>
    public void Measure(in ScreenView view)
    {
        var box = new ScreenBox();
        if (models is not null)
            box.Add(reach.Transformed(models.LocalToWorld), view);
        Box = box;
    }

    /// <summary>
    /// How far a label must move across the screen to stand clear of the player, and which way: it goes the shortest
    /// way, up, down or to a side, and keeps to the way it took while the player is still in the way, so that a plate
    /// does not jump from side to side as the player walks past it.
    /// </summary>
    /// <param name="way">The way the label went in the last frame, or -1 if it was clear; updated.</param>
    public Vector2 Clear(in ScreenBox label, ref int way)
    {
        if (!Box.Nears(label, Gap))
        {
            way = -1;
            return Vector2.Zero;
        }

        Span<Vector2> ways =
        [
            new(0f, Box.Max.Y + Gap - label.Min.Y),
            new(0f, Box.Min.Y - Gap - label.Max.Y),
            new(Box.Min.X - Gap - label.Max.X, 0f),
            new(Box.Max.X + Gap - label.Min.X, 0f),
        ];
        var shortest = 0;
        for (var i = 1; i < ways.Length; i++)
            shortest = ways[i].LengthSquared() < ways[shortest].LengthSquared() ? i : shortest;

        // It keeps to its way until that has grown twice as long as another, rather than go far off round the player.
        if (way < 0 || ways[way].LengthSquared() > 4f * ways[shortest].LengthSquared())
            way = shortest;
        return ways[way];
    }
}
