/*
 * Checks that FileBundle loads a zip file slice by slice, registers it under a name and refuses
 * malformed archives. Write makes the zip in the run's data folder, and Load reads it to the end
 * and hands back the bundle, or null if it was refused. The bundle's name comes from the zip
 * comment, "fair" here.
 */
using System.IO.Compression;

namespace Pierside.Tests;

public sealed class FileBundleTests : IDisposable
{
    private readonly TestRun run = new();

    private string ZipPath => Path.Combine(run.DataFolder, "bundle");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_bundle_is_read_in_slices_and_holds_its_name_until_it_is_unloaded_or_the_run_ends()
    {
        // The pattern repeats after 251 bytes, a prime, so a block misplaced by a power of two
        // would not match.
        var large = Enumerable.Range(0, 3_000_000).Select(i => (byte)(i % 251)).ToArray();
        Write(("empty", []), ("art/", []), ("note", [1, 2]), ("art/large", large));

        var bundle = Load(out var slices)!;

        Assert.True(slices > 1);
        // The folder entry "art/" is left out, while the empty file is kept.
        Assert.Equal(["empty", "note", "art/large"], bundle.FileNames);
        Assert.True(large.AsSpan().SequenceEqual(bundle.Read("art/large")));
        Assert.Same(bundle, FileBundle.FindLoaded("fair"));
        // The name is still taken by the loaded bundle, so a second load is refused until Unload
        // frees it.
        Assert.Null(Load(out _));

        bundle.Unload();
        Assert.NotNull(Load(out _));
        run.Restart();
        Assert.Empty(FileBundle.Loaded);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("art\\..\\..\\outside")]
    [InlineData("/etc/outside")]
    [InlineData("C:outside")]
    [InlineData("note")]
    public void A_bundle_that_names_a_file_outside_itself_or_twice_is_refused(string name)
    {
        Write(("note", [1]), (name, [2]));

        Assert.Null(Load(out _));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(int.MaxValue)]
    public void A_bundle_that_claims_more_than_it_holds_is_refused(int length)
    {
        Write(("note", [1, 2]));
        var zip = File.ReadAllBytes(ZipPath);
        // In a zip's central directory header, the uncompressed size is stored 24 bytes after the
        // signature. The entry really holds 2 bytes.
        BitConverter.TryWriteBytes(zip.AsSpan(zip.AsSpan().IndexOf("PK\x01\x02"u8) + 24), length);
        File.WriteAllBytes(ZipPath, zip);

        Assert.Null(Load(out _));
    }

    private void Write(params (string Name, byte[] Bytes)[] files)
    {
        using var zip = ZipFile.Open(ZipPath, ZipArchiveMode.Create);
        zip.Comment = "fair";
        foreach (var (name, bytes) in files)
        {
            using var entry = zip.CreateEntry(name).Open();
            entry.Write(bytes);
        }
    }

    private FileBundle? Load(out int slices)
    {
        using var load = new BundleLoad(ZipPath);
        // Counting starts at 1 because the call that returns false has read a slice too.
        for (slices = 1; load.ReadSlice(); slices++)
            Assert.InRange(load.Progress, 0f, 1f);
        return load.Bundle;
    }
}
