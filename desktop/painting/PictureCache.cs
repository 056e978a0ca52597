/*
 * Finds or makes the picture for a graphic and drops those gone unused. Labels, panels and icons
 * become artwork values, looked up by value and density, so graphics that look alike share one
 * picture; a texture is looked up as itself and copied again when its version changes. Of marks a
 * picture as used, and EndFrame, to be called once a frame, ages them all and disposes the
 * expired. The cache owns what it returns, so callers must not dispose it or hold it past
 * EndFrame.
 */
using Silk.NET.OpenGL;
using Texture = Pierside.Engine.Texture;

namespace Pierside.Desktop;

/// <summary>Gives each graphic its picture, drawing one only when no graphic has looked like that lately.</summary>
internal sealed class PictureCache : IDisposable
{
    private readonly GL gl;
    private readonly Rasteriser rasteriser;
    private readonly Picture white;
    private readonly Dictionary<(LabelArt, float), Picture> labels = [];
    private readonly Dictionary<(PanelArt, float), Picture> panels = [];
    private readonly Dictionary<(IconArt, float), Picture> icons = [];
    private readonly Dictionary<Texture, Picture> textures = [];

    public PictureCache(GL gl)
    {
        (this.gl, rasteriser, white) = (gl, new Rasteriser(gl), new Picture(gl));
        white.Upload([255, 255, 255, 255], 1, 1);
    }

    /// <summary>Null when the graphic has nothing to show.</summary>
    /// <param name="isMask">Leaves out the shadow, which is no part of the shape.</param>
    public Picture? Of(Graphic graphic, Vector2 box, float density, bool isMask)
    {
        // The order of the arms matters: empty text is still drawn if it has a caret, a panel or
        // icon sprite wins over a texture, and an image with none of these gets the white pixel,
        // which the tint colours.
        var picture = graphic switch
        {
            Label { Text: null or "", Caret: null } or Label { FontSize: <= 0f } => null,
            Label label => Of(labels, LabelArt.Of(label), density),
            Image { Sprite: PanelSprite panel } => Of(panels, new PanelArt(panel, box, !isMask), density),
            Image { Sprite: IconSprite icon } => Of(icons, new IconArt(icon, box, !isMask), density),
            Image { MainTexture: { } texture } => Of(texture),
            Image => white,
            RawImage { Texture: { } texture } => Of(texture),
            _ => null,
        };
        picture?.NoteUse();
        return picture;
    }

    public void EndFrame()
    {
        Sweep(labels);
        Sweep(panels);
        Sweep(icons);
        Sweep(textures, isGone: static texture => texture.IsReleased);
    }

    public void Dispose()
    {
        foreach (var picture in labels.Values.Concat(panels.Values).Concat(icons.Values).Concat(textures.Values))
            picture.Dispose();
        white.Dispose();
        rasteriser.Dispose();
    }

    private static void Sweep<TKey>(Dictionary<TKey, Picture> pictures, Predicate<TKey>? isGone = null)
        where TKey : notnull
    {
        foreach (var (key, picture) in pictures)
        {
            // SurvivesFrame also counts the frame, so it has to run once for each picture and stay
            // first here. A picture used once lasts four sweeps and goes in the fifth.
            if (picture.SurvivesFrame() && isGone?.Invoke(key) != true)
                continue;

            // A Dictionary lets entries be removed while it is enumerated; adding one here would
            // throw.
            pictures.Remove(key);
            picture.Dispose();
        }
    }

    private Picture Of<TArt>(Dictionary<(TArt, float), Picture> pictures, TArt art, float density)
        where TArt : struct, IArtwork =>
        pictures.TryGetValue((art, density), out var known)
            ? known
            : pictures[(art, density)] = rasteriser.Draw(art, density);

    private Picture? Of(Texture texture)
    {
        if (texture.Bytes.IsEmpty)
            return null;

        if (!textures.TryGetValue(texture, out var picture))
            textures[texture] = picture = new Picture(gl);
        // A new picture's version is null, which equals no number, so this covers the first upload
        // too.
        if (picture.Version != texture.Version)
            rasteriser.Copy(texture, picture);
        return picture;
    }
}
