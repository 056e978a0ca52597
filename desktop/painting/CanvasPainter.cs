using Silk.NET.OpenGL;

namespace Pierside.Desktop;

/// <summary>
/// Draws the canvases over a finished 3D scene. Each graphic is rasterised once, at about the size it has on the
/// screen, and from then on costs one textured quad, which the scene's depth can hide.
/// </summary>
internal sealed class CanvasPainter(GL gl) : IDisposable
{
    /// <summary>
    /// How far outside its box, in canvas units, a graphic's outline and shadow are expected to reach.
    /// </summary>
    private const float Overhang = 48f;

    private readonly uint vertexArray = gl.GenVertexArray();
    private readonly PictureCache pictures = new(gl);
    private readonly QuadShader shader = new(gl);
    private readonly CanvasDrawList list = new();
    private readonly List<PlacedPicture> masks = [];

    /// <param name="framebuffer">Holds the scene's colours and depth.</param>
    public void Paint(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.BindVertexArray(vertexArray);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);

        foreach (var canvas in Runtime.Current.Canvases.BackToFront())
        {
            if (canvas is not { Mode: CanvasMode.WorldSpace, Viewer: null })
                Paint(canvas, new CanvasView(canvas, new Vector2(width, height)));
        }

        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        pictures.EndFrame();
    }

    public void Dispose()
    {
        shader.Dispose();
        pictures.Dispose();
        gl.DeleteVertexArray(vertexArray);
    }

    /// <summary>A label's colour is already in its letters, and must not stain its outline.</summary>
    private static Color TintOf(Graphic graphic) =>
        graphic is Label ? Color.White.WithAlpha(graphic.Color.A) : graphic.Color;

    private void Paint(Canvas canvas, in CanvasView view)
    {
        if (canvas is { Viewer: not null, IsAlwaysOnTop: false })
            gl.Enable(EnableCap.DepthTest);
        else
            gl.Disable(EnableCap.DepthTest);

        list.Fill(canvas);
        foreach (ref readonly var item in list.Items)
            Paint(item, view);
    }

    private void Paint(in CanvasItem item, in CanvasView view)
    {
        var image = item.Graphic as Image;
        var color = item.Tint * TintOf(item.Graphic);
        if (color.A <= 0f || image?.FillAmount == 0f || Place(item, view, isMask: false) is not { } placed)
            return;

        masks.Clear();
        for (var i = item.MaskIndex; i >= 0 && masks.Count < Mask.DeepestNesting; i = list.Items[i].MaskIndex)
        {
            if (Place(list.Items[i], view, isMask: true) is not { } mask)
                return;
            masks.Add(mask);
        }

        shader.Draw(placed, color, image, masks);
    }

    /// <summary>Null when nothing of the graphic can be seen.</summary>
    private PlacedPicture? Place(in CanvasItem item, in CanvasView view, bool isMask)
    {
        var rect = item.Graphic.Rect;
        var size = (item.Graphic as Image)?.PictureSize ?? rect.Size;
        if (size is not { X: > 0f, Y: > 0f })
            return null;

        var toClip = item.ToWorld * view.WorldToClip;
        if (Quad.Around(rect.Center, size + new Vector2(2f * Overhang), toClip).IsOffScreen())
            return null;

        var box = Quad.Around(rect.Center, size, toClip);
        return pictures.Of(item.Graphic, size, view.DensityFor(box, size), isMask) is { } picture
            ? new(picture, box.Part(picture.Origin, picture.Extent).Snapped(picture.PixelSize, view.ScreenSize))
            : null;
    }
}
