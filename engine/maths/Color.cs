/*
 * Colour arithmetic that passes the four parts through a Vector4, so blends and products treat
 * alpha like the rest. Construction and multiplication do not hold parts to 0..1; only the packing
 * into bytes does.
 */
namespace Pierside.Engine;

/// <summary>An sRGB colour with straight alpha, each part 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    public static Color Lerp(Color from, Color to, float fraction) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(fraction)));

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so the blend leaves the opacity as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The four parts as bytes, red in the lowest.</summary>
    public uint ToRgba32() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest: 0.5 gives 127.5 + 0.5 = 128. Clamping first
    /// keeps the result within 0..255, so no part spills into its neighbour's bits in ToRgba32.
    /// </summary>
    private static uint ToByte(float part) => (uint)(Maths.Clamp01(part) * 255f + 0.5f);
}
