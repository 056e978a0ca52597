namespace Pierside.Desktop;

/// <summary>
/// The tiling picture that the water is drawn from. Red is the distance to the nearest line of a net of rounded cells;
/// green, blue and alpha are unrelated slow swells.
/// </summary>
internal static class SeaPattern
{
    private const int Size = 256;
    private const int Cells = 8;

    public static Texture Create()
    {
        var texture = new Texture(Size, Size) { Name = "Sea" };
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var place = new Vector2(x, y) / Size;
                texture[x, y] = new Color(Net(place * Cells), Swell(place, 1), Swell(place, 2), Swell(place, 3));
            }
        }

        return texture;
    }

    private static float Net(Vector2 place)
    {
        const float Sharpness = 9f;
        var (home, sum, strongest) = (new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y)), 0f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var cell = home + new Vector2(i % 3 - 1, i / 3 - 1);
            var seed = cell + new Vector2(Noise(cell, 4), Noise(cell, 5)) * 0.7f + new Vector2(0.15f);
            var pull = MathF.Exp(-Sharpness * Vector2.Distance(place, seed));
            (sum, strongest) = (sum + pull, MathF.Max(strongest, pull));
        }

        return 0.15f + MathF.Log(strongest / (sum - strongest)) / Sharpness;
    }

    private static float Swell(Vector2 place, int layer)
    {
        place = place * Cells + new Vector2(layer * 0.37f);
        var cell = new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y));
        var along = place - cell;
        along *= along * (new Vector2(3f) - 2f * along);
        return Maths.Lerp(Row(cell), Row(cell + Vector2.UnitY), along.Y);

        float Row(Vector2 start) => Maths.Lerp(Noise(start, layer), Noise(start + Vector2.UnitX, layer), along.X);
    }

    /// <summary>A fixed value in 0..1 for each cell, which repeats with the tile.</summary>
    private static float Noise(Vector2 cell, int layer)
    {
        var bits = (uint)(Maths.Wrap(cell.X, Cells) + Cells * (Maths.Wrap(cell.Y, Cells) + Cells * layer)) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return (ushort)(bits ^ bits >> 16) / (float)ushort.MaxValue;
    }
}
