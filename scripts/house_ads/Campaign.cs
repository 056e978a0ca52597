namespace Pierside.HouseAds;

/// <summary>
/// The words, colours and drawings of one invented app. Drawings are made for a 480-unit square around the origin,
/// y down, at a time that runs from 0 to 1 and then repeats.
/// </summary>
/// <param name="Top">With <paramref name="Bottom"/>, the gradient behind the banner and the page.</param>
/// <param name="Ink">A dark colour, for outlines and the lettering of buttons.</param>
internal abstract record Campaign(
    string Name, string Slogan, string Pitch, uint Top, uint Bottom, uint Ink, uint Accent)
{
    protected const uint White = 0xFFFFFF;

    /// <summary>The moment at which the hero poses for the 50-unit banner, and how it is placed there.</summary>
    public virtual (float Time, float Y, float Scale) Pose => (0f, 23f, 0.15f);

    public abstract void DrawBackdrop(Pen pen, float time);

    public abstract void DrawHero(Pen pen, float time);

    protected static float Wave(float turns) => float.SinPi(2f * turns);

    protected void DrawFace(Pen pen, float time)
    {
        var openness = time is > 0.62f and < 0.65f ? 0.2f : 1f;
        foreach (var side in new[] { -1f, 1f })
        {
            pen.Oval(side * 31f, 12f, 9f, 6f, 0xFF8FA3);
            pen.Oval(side * 19f, -2f, 6.5f, 9f * openness, Ink);
            pen.Oval(side * 19f + 2f, -2f - 3f * openness, 2.4f, 2.4f * openness, White);
        }

        pen.Shape("M-10 11Q0 14 10 11Q8 24 0 24Q-8 24 -10 11z", Ink);
    }

    protected static void DrawSparkle(Pen pen, float x, float y, float size, uint color)
    {
        using (pen.At(x, y, scale: size / 10f))
            pen.Shape("M0 -10Q2 -2 10 0Q2 2 0 10Q-2 2 -10 0Q-2 -2 0 -10z", color);
    }
}
