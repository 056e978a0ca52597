/*
 * Draws a planet with a face, ringed by turning trees, before a fixed field of stars. The trees
 * are drawn upright above the origin and rotated about it, then the planet goes over their trunks.
 * Star sizes and ripeness swing in whole cycles, so the loop closes.
 */
namespace Pierside.HouseAds;

/// <summary>Fruit ripens on a small turning planet.</summary>
internal sealed record OrbitOrchard() : Campaign(
    "Orbit Orchard", "Grow a tiny world", "Plant, spin and harvest the sweetest little planet in the galaxy.",
    Top: 0x6A3FC8, Bottom: 0x2A1766, Ink: 0x1B1047, Accent: 0x8CF0B4)
{
    /// <summary>
    /// Half a turn moves each tree three places on. That needs an even count whose half is a
    /// multiple of the three fruit colours, or colour and ripeness would jump at the loop.
    /// </summary>
    private const int Trees = 6;

    private static readonly uint[] Fruit = [0xFF5A6E, 0xFFD23F, 0xFF9A3D];

    public override void DrawBackdrop(Pen pen, float time)
    {
        pen.Wash(-240f, 0x22145C, 240f, 0x7A45C9);
        pen.Disc(0f, 50f, 200f, White, 0.05f);
        pen.Disc(0f, 50f, 160f, White, 0.06f);
        for (var i = 0; i < 26; i++)
        {
            // A fixed scatter, the same in each frame: star 3 gives 528 % 460 - 225 = -157 and y
            // -93.
            var (x, y) = (i * 176 % 460 - 225f, i * 14f - 135f);
            DrawSparkle(pen, x, y, i % 3 == 0 ? 8f + 3f * Wave(2f * time + i / 7f) : 4f, 0xFFF3C4);
        }

        using (pen.At(186f, -92f, -20f))
        {
            pen.Disc(0f, 0f, 20f, 0xFF9FC0);
            pen.Line("M-20 -5C-62 12 62 12 20 -5", 0xFFE3A3, 4f);
        }
    }

    public override void DrawHero(Pen pen, float time)
    {
        using var placed = pen.At(0f, 14f);
        for (var i = 0; i < Trees; i++)
        {
            // Half a turn brings each tree to the place of its twin, so the video joins up.
            using (pen.At(0f, 0f, 180f * time + 360f * i / Trees))
                DrawTree(pen, Fruit[i % Fruit.Length], ripeness: 0.75f + 0.3f * Wave(time * 2f + i / 3f));
        }

        // Its radius of 84 hides the trunk ends, which reach in to 76.
        pen.Disc(0f, 0f, 84f, 0x3DBE7E);
        pen.Disc(-5f, -6f, 75f, 0x7BE3A2);
        pen.Oval(-34f, -48f, 17f, 9f, White, 0.35f);
        using (pen.At(0f, -4f, scale: 1.35f))
            DrawFace(pen, time);
    }

    private static void DrawTree(Pen pen, uint fruit, float ripeness)
    {
        pen.Box(0f, -94f, 12f, 36f, 3f, 0xB9794A);
        pen.Disc(-18f, -119f, 20f, 0x27A56B);
        pen.Disc(18f, -119f, 20f, 0x27A56B);
        pen.Disc(0f, -133f, 25f, 0x35BD7C);
        foreach (var (x, y) in new[] { (-19f, -118f), (1f, -139f), (18f, -117f) })
            pen.Disc(x, y, 9f * ripeness, fruit);
    }
}
