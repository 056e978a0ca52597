namespace Pierside.Content;

/// <summary>A row of the <see cref="PierMap"/>: one square of deck, its price and what stands on it.</summary>
/// <param name="Id">The name under which the purchase is saved, so it must never change.</param>
/// <param name="Price">0 for a tile that is open from the start.</param>
/// <param name="Regulars">How many more customers come once the tile is open.</param>
/// <param name="SoldFrom">The side toward the tile that sells it; else the first neighbour in the list does.</param>
internal sealed record TilePlan(
    string Id,
    int Column,
    int Row,
    int Price,
    int Regulars,
    Stretch Stretch,
    IReadOnlyList<Fixture> Fixtures,
    Edge? SoldFrom = null)
{
    public const float Size = 7f;
    public const float HalfSize = Size / 2f;

    /// <summary>
    /// Where the walkways of a tile cross, from its middle. It is toward the front, to leave the back to the stalls.
    /// </summary>
    public static readonly Vector3 Crossing = new(0f, 0f, -1.55f);

    public Vector3 Center => new(Column * Size, 0f, Row * Size);

    public bool IsOpenAtStart => Price == 0;

    /// <summary>The side that the other tile lies against, if it is a neighbour.</summary>
    public Edge? EdgeToward(TilePlan other)
    {
        foreach (var edge in Edge.All)
        {
            if (edge.Columns == other.Column - Column && edge.Rows == other.Row - Row)
                return edge;
        }

        return null;
    }
}
