/*
 * Paints the icon with Skia into a bitmap in memory, then lends those pixels to an SDL surface
 * that is handed to the window. The shapes are laid from back to front, so their order decides
 * what covers what.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pierside.Desktop;

/// <summary>The window's icon: a stall with a striped awning on a pier over the sea.</summary>
internal static class WindowIcon
{
    private const int Side = 128;
    private const uint Sky = 0xBFE9F5;
    private const uint Sea = 0x2EC4D6;
    private const uint Deck = 0xD9A066;
    private const uint Pile = 0x9C6B3C;
    private const uint Coral = 0xFF6B6B;
    private const uint Cream = 0xFFF8EC;
    private const uint Sunshine = 0xFFD23F;
    private const uint Navy = 0x1D3557;

    public static unsafe void ApplyTo(SDL_Window* window)
    {
        // In memory this is blue, green, red, alpha, which SDL calls ARGB8888 on a little-endian
        // machine. Change both formats together, or the colours get mixed up.
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Draw(canvas);

        // The surface borrows the bitmap's pixels without copying them, so the bitmap must outlive
        // it.
        var surface = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var outline = new SKRoundRect(SKRect.Create(Side, Side), 28f);
        canvas.Clear();
        canvas.ClipRoundRect(outline, antialias: true);

        Box(Sky, 0, 0, Side, Side);
        Box(Sea, 0, 84, Side, 44);
        Box(Pile, 26, 92, 12, 26, corner: 5);
        Box(Pile, 90, 92, 12, 26, corner: 5);
        Box(Navy, 30, 40, 68, 32);
        Box(Sunshine, 26, 66, 76, 24, corner: 3);
        Box(Deck, 10, 86, 108, 13, corner: 5);
        // Stripes start at 19, 37, 55, 73 and 91 and end at 109. The bar drawn next hides their
        // rounded tops, leaving a scalloped lower edge.
        for (var stripe = 0; stripe < 5; stripe++)
            Box(stripe % 2 == 0 ? Coral : Cream, 19 + stripe * 18, 20, 18, 34, corner: 9);
        Box(Coral, 17, 17, 94, 12, corner: 6);

        void Box(uint rgb, float x, float y, float width, float height, float corner = 0f)
        {
            // The colour constants have no alpha byte, so without this they would be fully
            // transparent.
            paint.Color = new SKColor(rgb).WithAlpha(255);
            canvas.DrawRoundRect(x, y, width, height, corner, corner, paint);
        }
    }
}
