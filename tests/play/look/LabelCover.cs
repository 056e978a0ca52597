namespace Pierside.Tests;

/// <summary>
/// Counts the labels in the world that a player cannot read whole: a price sign, a stall's takings, a "!" or a
/// job's progress whose middle is on screen under a piece of the HUD that is drawn at full strength, or that the
/// window's edge cuts. It also finds the labels for the other looks at them.
/// </summary>
public static class LabelCover
{
    /// <summary>The drawn opacity from which a piece of the HUD hides what lies behind it, and a label reads.</summary>
    public const float FullStrength = 0.9f;

    /// <summary>How near the edge a label's middle may come, in pixels, before the edge counts as cutting it.</summary>
    private const float EdgeMargin = 4f;

    private static readonly CanvasDrawList Drawn = new();

    /// <summary>Counts at the game's current screen size, in the frame last stepped.</summary>
    public static int Count(TestGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var pieces = SolidHud();
        return Labels().Select(Showing).OfType<Area>().Select(label => label.Middle).Count(point =>
            point is { X: >= 0f, Y: >= 0f } && point.X <= Screen.Width && point.Y <= Screen.Height
            && pieces.Exists(piece => piece.Holds(point)));
    }

    /// <summary>
    /// Counts the labels in view that the window's edge cuts: part of one lies outside while its middle is inside, or
    /// its middle lies within a few pixels of the edge.
    /// </summary>
    public static int CutByEdge(TestGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var window = new Area(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        var near = new Area(window.Min - new Vector2(EdgeMargin), window.Max + new Vector2(EdgeMargin));
        var inner = new Area(window.Min + new Vector2(EdgeMargin), window.Max - new Vector2(EdgeMargin));
        return Labels().Select(Showing).OfType<Area>().Count(label =>
            near.Holds(label.Middle) && (!inner.Holds(label.Middle) || !window.Holds(label.Min)
                || !window.Holds(label.Max)));
    }

    /// <summary>Each label that draws, where it draws on screen and how strongly its strongest part is drawn.</summary>
    public static List<(Canvas Label, Area Box, float Strength)> Drawing()
    {
        var found = new List<(Canvas, Area, float)>();
        foreach (var label in Labels())
        {
            Drawn.Fill(label);
            var (points, strength) = (new List<Vector2>(), 0f);
            foreach (var item in Drawn.Items)
            {
                if (item.Tint.A * item.Graphic.Color.A <= 0f || !item.Graphic.Owner.IsActiveInHierarchy)
                    continue;

                strength = MathF.Max(strength, item.Tint.A);
                points.AddRange(Corners(item.Graphic.Rect, item.ToWorld).Select(label.ToScreenPoint));
            }

            if (points.Count > 0)
                found.Add((label, Area.Around(points), strength));
        }

        return found;
    }

    /// <summary>A label's name, with those of the two objects above it, which say whose it is.</summary>
    internal static string Name(SceneObject label) =>
        $"{label.Parent?.Parent?.Name}/{label.Parent?.Name}/{label.Name}";

    /// <summary>The canvases of every price sign, takings plate, "!" and job's progress that is showing.</summary>
    private static IEnumerable<Canvas> Labels() =>
        TileController.lockList.Select(sign => sign.PriceText.Owner.GetAbove<Canvas>())
            .Concat(World.FindAll<InteractiveMoneyPool>().Select(pool => pool.IndicationText.Owner.GetAbove<Canvas>()))
            .Concat(World.FindAll<InteractiveElement>().SelectMany(element =>
                new[] { element.attentionStatus?.GetBelow<Canvas>(), element.progressionStatus?.GetBelow<Canvas>() }))
            .OfType<Canvas>()
            .Where(canvas => canvas.IsAlive() && canvas.Owner.IsActiveInHierarchy
                && !canvas.Owner.Components.OfType<OpacityGroup>().Any(fade => fade.Opacity <= 0f));

    /// <summary>Where on screen the label draws; null when it draws nothing, or has shrunk to nothing.</summary>
    private static Area? Showing(Canvas canvas)
    {
        var drawn = canvas.Owner.GetAllBelow<Graphic>()
            .Where(graphic => graphic.Owner.IsActiveInHierarchy && graphic.Color.A > 0f)
            .SelectMany(graphic => Corners(graphic.Rect, graphic.Transform.LocalToWorld))
            .Select(canvas.ToScreenPoint)
            .ToList();
        return drawn.Count > 0 && Area.Around(drawn) is { } area && area.Max.X - area.Min.X >= 1f
            && area.Max.Y - area.Min.Y >= 1f ? area : null;
    }

    /// <summary>The screen rectangles of the graphics of the HUD's panels that are drawn at full strength.</summary>
    private static List<Area> SolidHud()
    {
        var ui = UIManager.Instance!;
        SceneObject[] panels =
            [ui.playerStatusPanel.current, ui.sideBoostButtonPanel.current, ui.controllBonesPanel.current];
        var canvas = panels[0].GetAbove<Canvas>()!;
        Drawn.Fill(canvas);
        var solid = new List<Area>();
        foreach (var item in Drawn.Items)
        {
            if (item.Tint.A * item.Graphic.Color.A < FullStrength
                || !Array.Exists(panels, panel => item.Graphic.Owner.IsBelow(panel)))
            {
                continue;
            }

            solid.Add(Area.Around([.. Corners(item.Graphic.Rect, item.ToWorld).Select(canvas.ToScreenPoint)]));
        }

        return solid;
    }

    internal static IEnumerable<Vector3> Corners(UiRect rect, Matrix4x4 toWorld) =>
        new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One }
            .Select(corner => Vector3.Transform(new Vector3(rect.Min + corner * rect.Size, 0f), toWorld));

    public readonly record struct Area(Vector2 Min, Vector2 Max)
    {
        public bool Touches(Area other, float margin = 0f) =>
            Min.X - margin < other.Max.X && other.Min.X - margin < Max.X
            && Min.Y - margin < other.Max.Y && other.Min.Y - margin < Max.Y;

        public Vector2 Middle => (Min + Max) / 2f;

        public static Area Around(List<Vector2> points) => new(
            points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

        public bool Holds(Vector2 point) =>
            point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
    }
}
