namespace Pierside.Engine;

/// <summary>
/// Plays a local video file into a texture, without sound and whatever the time scale. It never waits for the decoder:
/// a picture that comes late is skipped. A file that cannot be played is warned of once, and passes like a short video
/// that draws nothing, so that whoever waits for its end is not left waiting.
/// </summary>
public sealed class VideoPlayer : Component
{
    private const float UnplayableSeconds = 5f;

    private static readonly HashSet<string> WarningsGiven = [];

    [NotCopied] private string? path;
    [NotCopied] private Texture? screen;
    [NotCopied] private VideoDecoder? decoder;
    [NotCopied] private VideoDecoder? nextRound;
    [NotCopied] private float position;
    [NotCopied] private int picturesTaken;

    static VideoPlayer() => RunState.OnReset(WarningsGiven.Clear);

    /// <summary>Raised each time the video reaches its end, looping or not. A handler may play another.</summary>
    [field: NotCopied]
    public event Action? Ended;

    /// <summary>
    /// Where the pictures go, as of the next <see cref="Play"/>. They keep their shape, with clear margins if need be.
    /// </summary>
    public Texture? Target { get; set; }

    public bool IsLooping { get; set; }

    public bool IsPlaying => path is not null;

    /// <summary>The texture holds a picture of the video last played.</summary>
    [field: NotCopied]
    public bool HasPicture { get; private set; }

    /// <summary>The video last played turned out to be broken or missing, or there is nothing to decode it.</summary>
    [field: NotCopied]
    public bool HasFailed { get; private set; }

    private bool IsPictureDue => picturesTaken <= position * VideoDecoder.PicturesPerSecond;

    /// <summary>Plays an MP4 or WebM file from its beginning, in place of whatever was playing.</summary>
    public void Play(string file)
    {
        screen = Target ?? throw new InvalidOperationException($"{this} has no texture to play into.");
        Stop();
        (path, HasPicture, HasFailed) = (file, false, false);
    }

    /// <summary>Ends the decoding, without an end notice. The texture keeps the last picture.</summary>
    public void Stop()
    {
        decoder?.Dispose();
        nextRound?.Dispose();
        (path, decoder, nextRound, position, picturesTaken) = (null, null, null, 0f, 0);
    }

    /// <summary>A running player does this in each frame. Disable it to move the video on by another clock.</summary>
    public void Advance(float seconds)
    {
        if (path is null || screen is null)
            return;

        // The time that the decoder takes to start is not taken out of the video.
        if (picturesTaken > 0 || HasFailed)
            position += seconds;

        if (screen.IsReleased)
            Stop();
        else if (!HasFailed)
            ShowDuePictures(path, screen);
        else if (position >= UnplayableSeconds)
            EndRound();
    }

    protected override void OnFrame() => Advance(Clock.UnscaledFrameTime);

    protected override void OnDestroy() => Stop();

    private void ShowDuePictures(string file, Texture texture)
    {
        var source = decoder ??= new VideoDecoder(file, texture.Width, texture.Height);

        // At most a buffer's worth, or a frame that is far ahead would keep pace with the decoder to the end.
        for (var left = VideoDecoder.PicturesAhead; left > 0 && IsPictureDue && source.TryTake(texture); left--)
        {
            picturesTaken++;
            HasPicture = true;
        }

        if (!source.HasFinished)
            return;

        if (source.Failure is { } failure)
            Fail(failure);
        else if (source.IsDrained && IsPictureDue)
            EndRound();
        else if (IsLooping)
            nextRound ??= new VideoDecoder(file, texture.Width, texture.Height);
    }

    private void Fail(string warning)
    {
        HasFailed = true;
        if (WarningsGiven.Add(warning))
            DevConsole.Warning(warning, this);
    }

    private void EndRound()
    {
        if (IsLooping)
        {
            decoder?.Dispose();
            (decoder, nextRound, position, picturesTaken) = (nextRound, null, 0f, 0);
        }
        else
        {
            Stop();
        }

        Ended?.Invoke();
    }
}
