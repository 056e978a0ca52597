namespace Pierside.Content;

/// <summary>An upright rectangle of screen pixels, y up, grown to take in whatever is added to it.</summary>
internal struct ScreenBox
{
    public static readonly Vector2[] Corners = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One];

    public ScreenBox() => (Min, Max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Vector2 Min { get; private set; }

    public Vector2 Max { get; private set; }

    /// <summary>Whether it holds nothing that can be seen; a sign that has shrunk away is a point.</summary>
    public readonly bool IsEmpty => Min.X >= Max.X || Min.Y >= Max.Y;

    /// <summary>
    /// What to measure of a drawing: its pictures, and not its texts, which lie on them and would only cost time.
    /// </summary>
    public static Graphic[] Shapes(SceneObject drawing) =>
        [.. drawing.GetAllBelow<Graphic>(includeInactive: true).Where(graphic => graphic is not Label)];

    /// <summary>Takes in what a graphic draws, if it is showing, as its canvas puts it on the screen.</summary>
    public void Add(Graphic graphic, Canvas canvas)
    {
        if (!graphic.Owner.IsActiveInHierarchy || graphic.Color.A <= 0f)
            return;

        var rect = graphic.Rect;
        ref readonly var pose = ref graphic.Transform.LocalToWorld;
        if (canvas.Viewer is null && pose.M12 == 0f && pose.M21 == 0f)
        {
            // Unturned on a canvas over the screen, it spans no more than two opposite corners do.
            Add(Vector3.Transform(new Vector3(rect.Min, 0f), pose).AsVector2());
            Add(Vector3.Transform(new Vector3(rect.Min + rect.Size, 0f), pose).AsVector2());
            return;
        }

        foreach (var corner in Corners)
        {
            var local = new Vector3(rect.Min + corner * rect.Size, 0f);
            var point = canvas.ToScreenPoint(graphic.Transform.ToWorldPoint(local));
            (Min, Max) = (Vector2.Min(Min, point), Vector2.Max(Max, point));
        }
    }

    /// <summary>Takes in a point of the screen.</summary>
    public void Add(Vector2 point) => (Min, Max) = (Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>Takes in a box of the world, as the camera sees it.</summary>
    public void Add(in Bounds bounds, in ScreenView view)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            Add(view.ToScreen(point));
        }
    }

    /// <summary>The same rectangle, moved by so many pixels.</summary>
    public readonly ScreenBox Moved(Vector2 shift) => this with { Min = Min + shift, Max = Max + shift };

    /// <summary>Whether any of it is on the screen.</summary>
    public readonly bool IsOnScreen =>
        !IsEmpty && Max.X > 0f && Max.Y > 0f && Min.X < Screen.Width && Min.Y < Screen.Height;

    /// <summary>Whether the two come nearer to each other than the margin, in pixels.</summary>
    public readonly bool Nears(in ScreenBox other, float margin) =>
        !IsEmpty && !other.IsEmpty
        && Min.X - margin < other.Max.X && other.Min.X - margin < Max.X
        && Min.Y - margin < other.Max.Y && other.Min.Y - margin < Max.Y;
}
