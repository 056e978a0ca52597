/*
 * Checks FileUtility and the platform file on a real disk, with targets such as PersistentDataPath
 * and StreamingAssets saying which folder a relative path belongs to. Files are written through
 * one route and read back through another, often System.IO with run.PathOf, so a shared mistake
 * would show. Packaged files can be read but not changed, and refused operations log an error
 * instead of throwing.
 */
using static Morvane.TargetDirectory;

namespace Pierside.Tests;

public sealed class FileTests : IDisposable
{
    private readonly FrameworkRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Writing_and_moving_make_folders_but_a_move_replaces_nothing()
    {
        run.Console.ExpectError("Cannot move file to the occupied path.");
        FileUtility.WriteTextFile("new/a.txt", "é", PersistentDataPath);
        FileUtility.WriteTextFile("new/b.txt", "b", PersistentDataPath);

        // The target exists, so the move is refused and a.txt stays in place for the next line to
        // move.
        FileUtility.MoveFile("new/a.txt", "new/b.txt", PersistentDataPath);
        FileUtility.MoveFile("new/a.txt", "newer/a.txt", PersistentDataPath);
        // A missing source is passed over without an error, which is why only one is counted
        // below.
        FileUtility.MoveFile("missing", "new/b.txt", PersistentDataPath);

        // Comparing bytes shows that the text is UTF-8 without a byte order mark.
        Assert.Equal("é"u8.ToArray(), File.ReadAllBytes(run.PathOf("newer/a.txt")));
        Assert.Equal("b", FileUtility.ReadTextFile(run.PathOf("new/b.txt"), Global));
        Assert.Null(FileUtility.ReadBinaryFile("new/a.txt", PersistentDataPath));
        Assert.Single(run.Console.Errors);
    }

    [Fact]
    public void A_background_write_calls_back_with_the_file_closed()
    {
        string? seen = null;

        // The callback reads the same file, which gives the text only if the writer has finished
        // and let go of it.
        var write = FileUtility.WriteTextFileAsync(
            "a/b", "text", Cache, () => seen = FileUtility.ReadTextFile("a/b", Cache));
        run.AwaitBackground(() => write.IsCompleted);

        Assert.Equal("text", seen);
    }

    [Fact]
    public void Packed_files_are_read_to_their_end_and_never_changed()
    {
        run.Console.ExpectError("in runtime!");
        // The pattern repeats after 251 bytes, which does not line up with buffer sizes that are
        // powers of two, so a skipped or repeated block would show.
        var large = Enumerable.Range(0, 3_000_000).Select(i => (byte)(i % 251)).ToArray();
        File.WriteAllBytes(run.PathOf("packaged/large"), large);
        File.WriteAllText(run.PathOf("packaged/lines"), "one\r\ntwo");
        File.WriteAllText(run.PathOf("packaged/empty"), "");

        FileUtility.WriteTextFile("lines", "changed", StreamingAssets);
        FileUtility.DeleteFile("large", StreamingAssets);
        FileUtility.DeleteDirectory("", StreamingAssets);

        Assert.Equal(large, FileUtility.ReadBinaryFile("large", StreamingAssets));
        // Reading a packaged text turns line ends into \n and adds one after the last line.
        Assert.Equal("one\ntwo\n", FileUtility.ReadTextFile("lines", StreamingAssets));
        // An empty packaged file counts as absent.
        Assert.False(FileUtility.FileExists("empty", StreamingAssets));
        Assert.False(FileUtility.FileExists("none", StreamingAssets));
        Assert.Equal(3, run.Console.Errors.Count);
    }

    [Fact]
    public void The_platform_comes_from_its_packaged_file()
    {
        Assert.Equal(Platform.MissingPlatformFile, Platform.Current);
        FileUtility.WriteTextFile("Core/BuildDefines/platformInfo.txt", "12\n", DataPath);

        // The platform is remembered once read, so the new file has no effect until this call. The
        // line break after the number does no harm.
        Platform.ReloadCurrentPlatformFile();

        Assert.Equal("Nintendo Switch", Platform.CurrentPlatformName);
    }

    /// <summary>
    /// The slash already at the end of a/ is not doubled.
    /// </summary>
    [Fact]
    public void Combined_paths_have_one_slash_between_their_parts() =>
        Assert.Equal("a/b/c", FileUtility.CombinePath("a/", "b", "c"));
}
