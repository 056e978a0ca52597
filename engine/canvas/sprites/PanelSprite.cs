namespace Pierside.Engine;

/// <summary>A rounded rectangle that takes any size and keeps its corners. Lengths are in canvas units.</summary>
public sealed class PanelSprite : Sprite
{
    /// <summary>A radius that makes a pill of any rectangle, and a disc of a square.</summary>
    public const float Round = float.MaxValue;

    public float Radius { get; init; }

    public Brush Fill { get; init; } = Color.White;

    /// <summary>Runs inside the rectangle's edge, around the lip too.</summary>
    public Stroke Border { get; init; }

    /// <summary>A band along the bottom that gives the panel thickness.</summary>
    public Stroke Lip { get; init; }

    /// <summary>The opacity of a white sheen over the upper half.</summary>
    public float Gloss { get; init; }

    public DropShadow Shadow { get; init; }

    public float RadiusAt(Vector2 size) => MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2f);

    internal override bool Covers(Vector2 point, Vector2 size)
    {
        var radius = RadiusAt(size);
        var intoCorner = Vector2.Abs(point * size - size / 2f) - size / 2f + new Vector2(radius);
        return Vector2.Max(intoCorner, Vector2.Zero).Length() <= radius;
    }
}
