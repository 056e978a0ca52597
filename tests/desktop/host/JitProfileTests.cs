namespace Pierside.Desktop.Tests;

/// <summary>The list of compiled code that the program keeps in the user's cache for its next start.</summary>
public sealed class JitProfileTests : IDisposable
{
    private readonly TemporaryFolder played = new();
    private readonly TemporaryFolder cache = new();

    public void Dispose()
    {
        played.Dispose();
        cache.Dispose();
    }

    [Fact]
    public void A_start_replaces_the_kept_profile_whole_and_leaves_no_file_of_its_own_behind()
    {
        var folder = Directory.CreateDirectory(cache.PathOf("Pierside/startup")).FullName;
        var kept = Path.Combine(folder, "empty.jitprofile");
        File.WriteAllBytes(kept, []);
        // What a copy that crashed a day ago left, and a profile from where copies wrote it in place.
        var leftover = Path.Combine(folder, "empty.jitprofile.4242");
        File.WriteAllBytes(leftover, [1, 2, 3]);
        File.SetLastWriteTimeUtc(leftover, File.GetLastWriteTimeUtc(kept) - TimeSpan.FromDays(1));
        var writtenInPlace = cache.PathOf("Pierside/first.jitprofile");
        File.WriteAllBytes(writtenInPlace, [4, 5, 6]);

        // Another copy that has just begun to read the kept profile: whatever it reads must stay as it was.
        using (var reader = new FileStream(kept, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        using (var game = Start())
        {
            Assert.Equal(0, game.AwaitExit());
            Assert.Equal(0, reader.Length);
        }

        Assert.NotEqual(0, new FileInfo(kept).Length);
        Assert.Equal([kept], Directory.GetFiles(folder));
        Assert.False(File.Exists(writtenInPlace));
    }

    [Theory]
    [InlineData("a file in its place")]
    [InlineData("a full disk")]
    public async Task A_start_without_a_cache_it_can_write_still_plays(string obstacle)
    {
        using var disk = obstacle == "a full disk" ? await SmallDisk.Mount() : null;
        var root = disk?.Path ?? cache.PathOf("blocked");
        var kept = Path.Combine(root, "Pierside", "startup", "empty.jitprofile");
        if (disk is null)
        {
            File.WriteAllText(root, "");
        }
        else
        {
            Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
            File.WriteAllBytes(kept, new byte[1024]);
            disk.Fill();
        }

        // The shader cache of software OpenGL, in the same folder, dies of a full disk: that is not ours to mend.
        using var game = Start(("XDG_CACHE_HOME", root), ("MESA_SHADER_CACHE_DISABLE", "true"));

        Assert.Equal(0, game.AwaitExit());
        if (disk is not null)
            Assert.Equal(new byte[1024], File.ReadAllBytes(kept));
    }

    private GameProcess Start(params (string, string?)[] environment) => new(
        null,
        played.Path,
        ["--scene", "empty", "--size", "270x480", "--frames", "2"],
        [("SDL_VIDEO_DRIVER", "offscreen"), ("XDG_CACHE_HOME", cache.Path), .. environment]);
}
