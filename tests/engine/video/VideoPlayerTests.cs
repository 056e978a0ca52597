/*
 * Plays small generated clips through a VideoPlayer and reads the result back from pixels of its
 * target texture. Engine time moves only as a test runs frames, while decoding goes on in the
 * background, so the tests alternate between running for a set time and awaiting a picture or an
 * end. xUnit builds a new instance for each case, so the count of ends starts at zero.
 */
namespace Pierside.Tests;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly TestRun run = new();
    private readonly Texture texture = new(128, 128);
    private readonly VideoPlayer player;
    private int ends;

    public VideoPlayerTests()
    {
        player = new SceneObject("Screen").Add(new VideoPlayer { Target = texture });
        player.Ended += () => ends++;
    }

    public void Dispose()
    {
        run.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_video_plays_upright_and_in_shape_by_the_engines_clock_and_then_ends_once()
    {
        // With game time stopped, the clip can only advance if the player ignores the scale.
        Clock.Scale = 0f;
        player.Play(Video("-i concat:it's [odd], %d; $name.mp4"));
        run.AwaitBackground(() => player.HasPicture);
        run.RunFor(0.4);

        // Rows 8 and 120 fall in the clear bands beside a picture wider than it is tall. Rows 48
        // and 80 would swap colours if it were upside down.
        Assert.Equal(["clear", "blue", "red", "clear"], new[] { 8, 48, 80, 120 }.Select(ColorAt));

        run.RunFor(0.3);
        run.AwaitBackground(() => ColorAt(48) == "green");
        Assert.Equal(0, ends);

        // This brings the total to 1.1 s, past the end. The 3 s that follow would reveal a second
        // notice, and the last picture must stay.
        run.RunFor(0.4);
        run.AwaitBackground(() => ends > 0);
        run.RunFor(3);
        Assert.Equal((1, false, false, "green"), (ends, player.IsPlaying, player.HasFailed, ColorAt(48)));
    }

    [Fact]
    public void A_looping_video_gives_notice_of_every_end_and_a_handler_may_play_another()
    {
        var file = Video("loop.mp4");
        player.IsLooping = true;
        player.Play(file);
        PlayRound();
        PlayRound();

        player.IsLooping = false;
        player.Ended += () => player.Play(file);
        PlayRound();
        PlayRound();

        Assert.Equal(4, ends);

        // Waiting for red shows that the clip has begun again. After 0.9 s a single 0.2 s frame
        // strides over the end, so the end falls inside a frame and not on its edge, and the short
        // frame length is then put back for the next round.
        void PlayRound()
        {
            var before = ends;
            run.AwaitBackground(() => ColorAt(80) == "red");
            run.RunFor(0.9);
            run.FrameLength = TimeSpan.FromSeconds(0.2);
            run.Step();
            run.FrameLength = TimeSpan.FromSeconds(0.02);
            run.AwaitBackground(() => ends > before);
        }
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("garbage")]
    [InlineData("cut short")]
    [InlineData("playlist")]
    [InlineData("protocol")]
    public void A_file_that_cannot_be_played_is_warned_of_once_and_still_comes_to_an_end(string fault)
    {
        // The "missing" case has no branch below, because nothing has been written at this path
        // yet.
        var (sound, file) = (Video("sound.mp4"), Path.Combine(folder.Path, "ad.mp4"));
        switch (fault)
        {
            case "garbage":
                File.WriteAllText(file, "<html>Not found</html>");
                break;
            case "cut short":
                File.WriteAllBytes(file, File.ReadAllBytes(sound)[..200]);
                break;
            // The list names a clip that does play, so the case fails if the player follows it.
            case "playlist":
                File.WriteAllText(file, "ffconcat version 1.0\nfile sound.mp4\n");
                break;
            case "protocol":
                file = $"concat:{sound}";
                break;
        }

        AssertFailsTwiceWithOneWarning(file, file);
    }

    [Fact]
    public void Without_ffmpeg_there_is_one_warning_and_videos_still_come_to_an_end()
    {
        // The clip is written before PATH changes, since making it takes ffmpeg too. PATH belongs
        // to the whole process, hence the finally.
        var (file, searchPath) = (Video("ad.mp4"), Environment.GetEnvironmentVariable("PATH"));
        Environment.SetEnvironmentVariable("PATH", folder.Path);
        try
        {
            AssertFailsTwiceWithOneWarning(file, "ffmpeg");
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", searchPath);
        }
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("destroy")]
    [InlineData("quit")]
    public void The_decoder_ends_with_its_player(string ending)
    {
        var file = Video("ad.mp4");
        player.Play(file);
        run.AwaitBackground(() => player.HasPicture);
        // Without this check, the later one would also pass for a decoder that never started.
        Assert.True(Ffmpeg.IsReading(file));

        Action end = ending switch { "stop" => player.Stop, "destroy" => player.DestroyNow, _ => run.Runtime.Dispose };
        end();

        Assert.True(Ffmpeg.StopsReading(file));
        Assert.Equal(0, ends);
    }

    private void AssertFailsTwiceWithOneWarning(string file, string warning)
    {
        for (var played = 0; played < 2; played++)
        {
            player.Play(file);
            // A picture also ends the wait, so a file that plays after all fails the assertion
            // below and not by a timeout. The end must come later than 1 s after the failure, but
            // within 10 s.
            run.AwaitBackground(() => player.HasFailed || player.HasPicture);
            run.RunFor(1);
            Assert.Equal((false, played), (player.HasPicture, ends));
            run.RunUntil(() => ends > played, withinSeconds: 10);
        }

        Assert.Contains(warning, Assert.Single(run.Console.Warnings));
    }

    private string Video(string name) => Ffmpeg.WriteVideo(Path.Combine(folder.Path, name));

    /// <summary>
    /// Thresholds leave room for the colour loss of video compression. An unexpected colour is
    /// returned as its own text, so that a failed assertion shows it.
    /// </summary>
    private string ColorAt(int y) => texture[64, y] switch
    {
        { A: 0f } => "clear",
        { R: > 0.8f } => "red",
        { G: > 0.8f } => "green",
        { B: > 0.8f } => "blue",
        var other => other.ToString(),
    };
}
