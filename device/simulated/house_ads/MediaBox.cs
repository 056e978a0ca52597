namespace Pierside.Device.Simulated;

/// <summary>Shows a page's picture or looping video in a box, and says so when the video cannot be played.</summary>
internal sealed class MediaBox
{
    private const int SmallestVideo = 480;
    private const int LargestVideo = 960;

    private static readonly IconSprite NoVideo = TestAdLook.Glyph(
        "M5 6h8a2 2 0 0 1 2 2v8a2 2 0 0 1 -2 2h-8a2 2 0 0 1 -2 -2v-8a2 2 0 0 1 2 -2zM15 11L21 8V16L15 13", 1.4f);

    private readonly VideoPlayer? player;
    private readonly OpacityGroup? apology;

    public MediaBox(SceneObject box, PageMedia media)
    {
        var side = Math.Clamp(Math.Min(Screen.Width, Screen.Height) * 8 / 9, SmallestVideo, LargestVideo);
        var texture = media.Picture ?? new Texture(side, side);
        box.AddFill("Picture").ShowShape(Sprite.FromTexture(texture), Color.White).KeepsAspect = true;
        if (media.Picture is not null)
            return;

        // The game's frames stop under a full-screen ad, so the view moves the video on.
        player = box.Add(new VideoPlayer { Target = texture, IsLooping = true, Enabled = false });
        player.Play(media.Path);

        var note = box.AddFill("No video");
        apology = note.Add(new OpacityGroup { Opacity = 0f });
        note.AddBox("Icon", SystemLook.Middle, 0f, 28f, 120f, 120f).ShowShape(NoVideo, Color.White);
        note.AddBox("Text", SystemLook.Middle, 0f, -52f, 320f, 36f)
            .ShowText("The video cannot be played", 22f, Color.White);
    }

    public void Advance(float seconds)
    {
        player?.Advance(seconds);
        if (player is { HasFailed: true, HasPicture: false })
            apology?.Opacity = 0.8f;
    }
}
