/// <summary>
/// Captures the screen, on request or with the Space key, and shows the picture on up to three images.
/// </summary>
public sealed class CameraShot : Singleton<CameraShot>
{
    public RawImage? rawImage;
    public RawImage? rawImage2;
    public RawImage? rawImage3;

    private bool grab;
    private Texture? capture;

    /// <summary>The width in pixels of the latest capture, once there is one.</summary>
    public int width { get; private set; } = 1024;

    public int height { get; private set; } = 1500;

    public override void Initialize()
    {
    }

    /// <summary>Asks for a capture of the next frame that is drawn.</summary>
    public void Shot() => grab = true;

    protected override void OnFrame() => grab |= Input.WasKeyPressed(Key.Space);

    protected override void OnAfterRender()
    {
        if (!grab)
            return;

        grab = false;
        capture?.Release();
        capture = Screen.Capture();
        (width, height) = (capture.Width, capture.Height);
        ShowOn(rawImage);
        ShowOn(rawImage2);
        ShowOn(rawImage3);
    }

    protected override void OnDestroy() => capture?.Release();

    private void ShowOn(RawImage? image)
    {
        if (!image.IsAlive())
            return;

        image.Texture = capture;
        CanvasExtension.SizeToParent(image, 0f);
    }
}
