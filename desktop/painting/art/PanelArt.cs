/*
 * Paints a rounded panel from back to front: shadow, lip, face, gloss and border, each partly
 * covering the one before, so their order must stay. The shadow is a blurred copy of the panel's
 * rectangle, drawn directly and not through a layer as for icons and labels. DrawRounded disposes
 * the paint it is given, so a paint cannot be used for two shapes.
 */
using SkiaSharp;

namespace Pierside.Desktop;

/// <summary>A rounded panel at one size.</summary>
internal readonly record struct PanelArt(PanelSprite Sprite, Vector2 Box, bool HasShadow) : IArtwork
{
    public SKRect Draw(SKCanvas canvas, Typefaces typefaces)
    {
        var whole = SKRect.Create(Box.X, Box.Y);
        var radius = Sprite.RadiusAt(Box);
        var shadow = HasShadow ? Sprite.Shadow : default;
        if (shadow.Color.A > 0f)
            DrawShadow(canvas, whole, radius);

        // Reaching halfway under the border leaves no seam on its inside and no fringe on its outside.
        var border = Sprite.Border.Width;
        // A border of 4 insets the body by 2, and its line, centred on the body's edge, then ends
        // exactly at the box.
        var body = SKRect.Inflate(whole, -border / 2f, -border / 2f);
        var bodyRadius = MathF.Max(0f, radius - border / 2f);
        var face = body;
        if (Sprite.Lip.Width > 0f)
        {
            // Half the border hides the body's lowest strip, so the face rises by that much more.
            // In a box 60 high with a border of 4 and a lip of 6, the face ends at 50 and the
            // border starts at 56, which leaves all 6 in view.
            face.Bottom -= Sprite.Lip.Width + border / 2f;
            // Starting one unit lower keeps the lip's colour off the top edge; the minimum stops a
            // very thin body from turning inside out.
            var lip = body with { Top = MathF.Min(body.Top + 1f, body.Bottom) };
            DrawRounded(canvas, lip, bodyRadius, Paints.Fill(Sprite.Lip.Color));
        }

        DrawRounded(canvas, face, bodyRadius, Paints.Fill(Sprite.Fill, face));
        if (Sprite.Gloss > 0f)
            DrawGloss(canvas, face, bodyRadius, inset: border / 2f + MathF.Min(3f, face.Height / 10f));
        if (border > 0f)
            DrawRounded(canvas, body, bodyRadius, Paints.Line(Sprite.Border.Color, border));
        return Paints.WithShadow(whole, shadow);
    }

    private static void DrawRounded(SKCanvas canvas, SKRect rect, float radius, SKPaint paint)
    {
        using (paint)
            canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    private void DrawShadow(SKCanvas canvas, SKRect whole, float radius)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Paints.SigmaOf(Sprite.Shadow));
        var paint = Paints.Fill(Sprite.Shadow.Color);
        paint.MaskFilter = blur;
        // SKRect is a struct, so this moves only the local copy and the caller's rectangle stays
        // put.
        whole.Offset(0f, Sprite.Shadow.Drop);
        DrawRounded(canvas, whole, radius, paint);
    }

    private void DrawGloss(SKCanvas canvas, SKRect face, float radius, float inset)
    {
        var sheen = SKRect.Inflate(face, -inset, -inset);
        var fade = new Brush(Color.White.WithAlpha(Sprite.Gloss), Color.White.WithAlpha(0f));
        // The fade ends at half height, and the clamped gradient leaves the lower half clear.
        var paint = Paints.Fill(fade, sheen with { Bottom = sheen.MidY });
        DrawRounded(canvas, sheen, MathF.Max(0f, radius - inset), paint);
    }
}
