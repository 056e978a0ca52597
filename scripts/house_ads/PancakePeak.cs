/*
 * Draws a stack of pancakes being built, topped and swapped for a fresh plate. DrawHero slides the
 * finished plate out while a second, drawn as at time 0, slides in, so the last frame matches the
 * first. DrawPlate places the pancakes and DrawTopping adds syrup and the butter with its face.
 * Progress times the steps as clamped fractions of the loop.
 */
namespace Pierside.HouseAds;

/// <summary>Pancakes drop on to a plate, get their syrup and are whisked away.</summary>
internal sealed record PancakePeak() : Campaign(
    "Pancake Peak", "Stack it sky-high!", "Flip, stack and drizzle your way to the tallest breakfast in town.",
    Top: 0xF2607A, Bottom: 0xB82A62, Ink: 0x5A1836, Accent: 0xFFE58A)
{
    private const int Pancakes = 6;
    private const float Thickness = 30f;
    private const float Beat = 0.1f;

    /// <summary>
    /// At 0.8 the topping is complete and the plate has not begun to leave at 0.9.
    /// </summary>
    public override (float Time, float Y, float Scale) Pose => (0.8f, 22f, 0.165f);

    public override void DrawBackdrop(Pen pen, float time)
    {
        pen.Wash(-240f, 0xFF8FA0, 200f, 0xFFD3A8);
        for (var ray = 0; ray < 12; ray++)
        {
            using (pen.At(0f, 60f, 30f * ray))
                pen.Shape("M0 0L-55 -420H55z", White, 0.15f);
        }

        pen.Box(0f, 210f, 480f, 100f, 0f, 0x62CDBB);
        pen.Box(0f, 162f, 480f, 8f, 0f, 0x9BE8D9);
    }

    public override void DrawHero(Pen pen, float time)
    {
        var leaving = Progress(time, 0.9f, 0.1f);
        // Eases both ends of the slide: 0.25 becomes about 0.16, while 0.5 stays 0.5.
        leaving = leaving * leaving * (3f - 2f * leaving);
        using (pen.At(-480f * leaving, 0f))
            DrawPlate(pen, time);
        if (leaving > 0f)
        {
            using (pen.At(480f * (1f - leaving), 0f))
                DrawPlate(pen, 0f);
        }
    }

    private static float Progress(float time, float from, float length) => Math.Clamp((time - from) / length, 0f, 1f);

    private void DrawPlate(Pen pen, float time)
    {
        pen.Oval(0f, 142f, 150f, 24f, 0xD5E6F2);
        pen.Oval(0f, 135f, 156f, 22f, White);
        for (var i = 0; i < Pancakes; i++)
        {
            // Pancakes 0 and 1 already rest on the plate at time 0; number 2 lands at 0.1 and
            // number 5 at 0.4.
            var lands = (i - 1) * Beat;
            var (fall, settling) = (Progress(time, lands - Beat, Beat), Progress(time, lands, Beat));
            var squash = i < 2 ? 0f : 0.14f * float.SinPi(settling) * (1f - settling);
            // Squaring makes the fall speed up: halfway through its time a pancake is still 315 of
            // the 420 units up.
            var y = 116f - i * Thickness - 420f * (1f - fall * fall);
            using var placed = pen.At(i % 2 * 10f - 5f, y, squash: squash);
            pen.Box(0f, 0f, 216f, 38f, 19f, 0xD98A3D);
            pen.Box(0f, -3f, 216f, 24f, 12f, 0xFFDC96);
            pen.Oval(0f, -14f, 98f, 11f, 0xEDA650);
        }

        // The 5 matches the sideways shift of the top pancake, whose index is odd. An odd Pancakes
        // count would need -5.
        using (pen.At(5f, 100f - (Pancakes - 1) * Thickness))
            DrawTopping(pen, time);
    }

    private void DrawTopping(Pen pen, float time)
    {
        const uint Syrup = 0xA24A1E;
        // These times are fixed to follow the last landing at 0.4, so changing Pancakes or Beat
        // means moving them too.
        var (poured, dripped) = (Progress(time, 0.46f, 0.06f), Progress(time, 0.52f, 0.2f));
        pen.Oval(0f, 2f, 88f * poured, 12f * poured, Syrup);
        // Boxes are centred, so moving the centre down by half the length keeps each drip's top at
        // y 2 as it grows.
        foreach (var (x, length) in new[] { (-62f, 52f), (-30f, 26f), (24f, 78f), (60f, 38f) })
            pen.Box(x, length * dripped / 2f + 2f, 18f, length * dripped, 9f, Syrup);

        var arrival = Progress(time, 0.52f, 0.06f);
        // The scale overshoots before settling at 1: an arrival of 0.5 gives 0.9 and 0.8 gives
        // about 1.06.
        using (pen.At(0f, 2f, 5f * Wave(4f * time), arrival * (2.6f - 1.6f * arrival)))
        {
            pen.Box(0f, -28f, 84f, 56f, 14f, 0xFFF0A0);
            using (pen.At(0f, -34f, scale: 0.85f))
                DrawFace(pen, time);
        }

        foreach (var (x, y) in new[] { (-150f, 10f), (-105f, -48f), (112f, -40f), (150f, 40f) })
            DrawSparkle(pen, x, y, arrival * (17f + 5f * Wave(5f * time + x / 100f)), White);
    }
}
