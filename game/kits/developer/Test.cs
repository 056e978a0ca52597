/// <summary>Takes a grey screenshot when Space is pressed. It belongs on the camera's object.</summary>
public sealed class Test : Component
{
    private const int SpriteWidth = 1080;
    private const int SpriteHeight = 1920;
    private const int BytesPerPixel = 4;

    /// <summary>Shows the whole capture.</summary>
    public MeshRenderer? m_Display;

    /// <summary>Shows as much of the capture's bottom-left corner as would fill a phone's screen.</summary>
    public Image image = null!;

    private bool grab;
    [NotCopied] private Texture? capture;
    [NotCopied] private Texture? corner;

    protected override void OnFrame() => grab |= Input.WasKeyPressed(Key.Space);

    protected override void OnAfterRender()
    {
        if (!grab)
            return;

        grab = false;
        ReleasePictures();
        capture = Screen.Capture();
        TurnGrey(capture.Edit());
        if (m_Display.IsAlive())
            m_Display.Materials = [Showing(capture, m_Display.Material), .. m_Display.Materials.Skip(1)];
        corner = CutCorner(capture);
        image.Sprite = Sprite.FromTexture(corner);
    }

    protected override void OnDestroy() => ReleasePictures();

    private static void TurnGrey(Span<byte> bytes)
    {
        for (var i = 0; i < bytes.Length; i += BytesPerPixel)
        {
            bytes.Slice(i, 3).Fill((byte)MathF.Round((bytes[i] + bytes[i + 1] + bytes[i + 2]) / 3f));
            bytes[i + 3] = byte.MaxValue;
        }
    }

    /// <summary>A material of the display's own, since the one it has may be shared with the whole scene.</summary>
    private static Material Showing(Texture picture, Material like) =>
        new() { Color = like.Color, IsLit = like.IsLit, IsTransparent = like.IsTransparent, Texture = picture };

    private static Texture CutCorner(Texture whole)
    {
        var part = new Texture(Math.Min(whole.Width, SpriteWidth), Math.Min(whole.Height, SpriteHeight));
        var bytes = part.Edit();
        var rowLength = part.Width * BytesPerPixel;
        for (var row = 0; row < part.Height; row++)
            whole.Bytes.Slice(row * whole.Width * BytesPerPixel, rowLength).CopyTo(bytes[(row * rowLength)..]);
        return part;
    }

    private void ReleasePictures()
    {
        capture?.Release();
        corner?.Release();
    }
}
