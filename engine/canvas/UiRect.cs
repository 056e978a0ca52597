namespace Pierside.Engine;

/// <summary>
/// Gives an object a rectangle, anchored in its parent's. The object's local position is that of the pivot, measured
/// from the anchor point, y up. Every change is laid out at once, in templates and inactive objects too.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>
    /// The lower left anchor, as fractions of the parent. Anchors that are apart stretch the rectangle.
    /// </summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The upper right anchor, as fractions of the parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point that the rectangle is placed, turned and scaled by, as fractions of itself.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100f);

    public Vector2 Size { get; private set; }

    /// <summary>The lower left corner, in the object's own space.</summary>
    public Vector2 Min => -Pivot * Size;

    /// <summary>The middle, in the object's own space.</summary>
    public Vector2 Center => Min + Size / 2f;

    /// <summary>
    /// The lower left corner, from the lower left anchor. Setting it leaves the opposite corner in place.
    /// </summary>
    public Vector2 OffsetMin
    {
        get => Transform.LocalPosition.AsVector2() - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>
    /// The upper right corner, from the upper right anchor. Setting it leaves the opposite corner in place.
    /// </summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The middle, in screen pixels.</summary>
    public Vector2 ScreenCenter
    {
        get
        {
            var center = Transform.ToWorldPoint(new Vector3(Center, 0f));
            return Owner.GetAbove<Canvas>()?.ToScreenPoint(center) ?? center.AsVector2();
        }
    }

    /// <summary>
    /// Where a ray meets the rectangle's plane, as fractions of the rectangle; null when it does not.
    /// </summary>
    internal Vector2? Meet(Ray ray)
    {
        ref readonly var toWorld = ref Transform.LocalToWorld;
        var (across, up) = (toWorld.X.AsVector3() * Size.X, toWorld.Y.AsVector3() * Size.Y);
        var normal = Vector3.Cross(across, up);
        var corner = Transform.ToWorldPoint(new Vector3(Min, 0f));
        var distance = Maths.Divide(Vector3.Dot(corner - ray.Origin, normal), Vector3.Dot(ray.Direction, normal));
        if (distance <= 0f)
            return null;

        var offset = ray.At(distance) - corner;
        var x = Vector3.Dot(Vector3.Cross(offset, up), normal);
        var y = Vector3.Dot(Vector3.Cross(across, offset), normal);
        return new Vector2(x, y) / normal.LengthSquared();
    }

    private protected override void OnPlaced() => LayOut();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        Transform.LocalPosition = new Vector3(min + SizeDelta * Pivot, Transform.LocalPosition.Z);
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        stored = value;
        if (Owner is not null)
            LayOut();
    }

    private void LayOut()
    {
        var (origin, room) = Owner.Parent?.Get<UiRect>() is { } parent ? (parent.Min, parent.Size) : default;
        var span = AnchorMax - AnchorMin;
        Size = span * room + SizeDelta;
        Transform.Anchor = new Vector3(origin + (AnchorMin + span * Pivot) * room, 0f);
        foreach (var child in Owner.ChildSpan)
            child.Get<UiRect>()?.LayOut();
    }

    /// <summary>
    /// The object's rectangle, added if it has none, as kept by one of its components: layout and hit tests ask for it
    /// many times a frame, and a look-up searches the object's components. A copy of the component is to look afresh.
    /// </summary>
    internal static UiRect Kept(SceneObject owner, ref UiRect? kept) =>
        kept is { IsDestroyed: false } ? kept : kept = owner.GetOrAdd<UiRect>();
}
