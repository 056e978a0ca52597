/*
 * Draws a looping scene of a kite flying over a scrolling landscape. Later shapes cover earlier
 * ones, so the order of calls is the depth order. Each pen.At placement holds until it is
 * disposed, and nested ones add up, which is how the parcel follows the kite. Waves run whole
 * cycles and the land moves one Stretch per loop, so time 1 matches time 0.
 */
namespace Pierside.HouseAds;

/// <summary>A kite carries a parcel over rolling hills.</summary>
internal sealed record KiteCourier() : Campaign(
    "Kite Courier", "Catch the wind!", "Swoop over the hills and drop every parcel on the right doorstep.",
    Top: 0x2B8FE6, Bottom: 0x1650A8, Ink: 0x14306B, Accent: 0xFFD95A)
{
    private const int Stretch = 720;

    public override (float Time, float Y, float Scale) Pose => (0f, 35f, 0.225f);

    public override void DrawBackdrop(Pen pen, float time)
    {
        pen.Wash(-240f, 0x3FA9F5, 160f, 0xD4F3FF);
        pen.Disc(165f, -70f, 62f, White, 0.25f);
        pen.Disc(165f, -70f, 42f, 0xFFF1A8);
        pen.Shape("M-240 150Q-150 70 -50 140Q60 60 150 130Q200 100 240 115V240H-240z", 0xA5E3C4);
        foreach (var start in new[] { 0, Stretch })
        {
            // The second copy follows 720 units behind and fills the gap the first leaves. At time
            // 0.5 they span -601 to 121 and 119 to 841, and the two-unit overlap hides the seam.
            using var scrolled = pen.At(start - Stretch * time, 0f);
            DrawCloud(pen, -160f, -70f, 1f);
            DrawCloud(pen, 120f, 30f, 0.7f);
            DrawCloud(pen, 330f, -100f, 0.85f);
            DrawHouse(pen, -150f, 180f, 0xFF6B6B);
            DrawHouse(pen, 180f, 184f, 0x7A6BE8);
            DrawTree(pen, -215f, 190f);
            DrawTree(pen, 250f, 190f);
            DrawTree(pen, 400f, 198f);
            // Drawn last to cover the feet of houses and trees. Both ends lie at height 186, so
            // neighbouring copies meet without a step.
            pen.Shape("M-241 186Q-150 166 -60 186T120 186T300 186T481 186V240H-241z", 0x4CC38A);
        }
    }

    public override void DrawHero(Pen pen, float time)
    {
        // One sideways cycle to two vertical ones makes a figure of eight.
        using var flight = pen.At(22f * Wave(time), -48f + 14f * Wave(2f * time));
        using (pen.At(0f, 0f, 14f + 7f * Wave(2f * time + 0.2f)))
        {
            // Pivots near the kite's lower tip at y 100. Its swing of -20 to 4 degrees adds to the
            // kite's tilt, and the sail drawn later covers the knot.
            using (pen.At(0f, 98f, -8f + 12f * Wave(2f * time)))
            {
                pen.Line("M0 0V40", Ink, 3f);
                pen.Box(0f, 62f, 56f, 46f, 7f, 0xE0A566);
                pen.Box(0f, 62f, 11f, 46f, 0f, 0xFF5A5F);
                pen.Line("M0 38Q-24 18 -18 36zQ24 18 18 36z", 0xFF5A5F, 5f);
            }

            // Goes under the fill, which leaves a white rim showing.
            pen.Line("M0 -88L76 -16L0 100L-76 -16z", White, 13f);
            pen.Shape("M0 -88L76 -16L0 100L-76 -16z", Accent);
            pen.Shape("M0 -88L76 -16H0zM0 100L-76 -16H0z", 0xFF7A59);
            pen.Disc(0f, -10f, 43f, 0xFFF8EC);
            using (pen.At(0f, -16f, scale: 0.95f))
                DrawFace(pen, time);
        }
    }

    private static void DrawCloud(Pen pen, float x, float y, float scale)
    {
        using var placed = pen.At(x, y, scale: scale);
        pen.Box(0f, 8f, 130f, 36f, 18f, White);
        pen.Disc(-18f, -10f, 28f, White);
        pen.Disc(22f, -4f, 21f, White);
    }

    private static void DrawHouse(Pen pen, float x, float y, uint roof)
    {
        using var placed = pen.At(x, y);
        pen.Box(0f, -12f, 56f, 60f, 3f, 0xFFF8EC);
        pen.Shape("M-38 -38L0 -72L38 -38z", roof);
        pen.Box(0f, -12f, 16f, 34f, 8f, roof);
    }

    private static void DrawTree(Pen pen, float x, float y)
    {
        pen.Box(x, y - 10f, 8f, 40f, 2f, 0x8A5A3C);
        pen.Oval(x, y - 44f, 20f, 26f, 0x2FA36F);
    }
}
