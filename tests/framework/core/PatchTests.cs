/*
 * Checks that ConfigTools.ApplyPatch merges a JSON patch into the running config and, for a
 * permanent one, stores it in lastPatch.json beside a counter-patch that can undo it. Before a new
 * patch is merged, the stored counter-patch takes the previous one back, so patches do not pile
 * up. A restart of the run reads the stored pair again, unless it is damaged or its config hash
 * does not fit. Tests compare the running config as JSON text, so key order matters.
 */
using Morvane.Data.Config;

namespace Pierside.Tests;

public sealed class PatchTests : IDisposable
{
    private const string First = """{"a":{"b":2}}""";
    private const string Second = """{"a":{"c":3}}""";

    /// <summary>
    /// Without the consent node the running config is exactly this text, which lets the tests
    /// compare it whole.
    /// </summary>
    private readonly FrameworkRun run = new("""{"a":{"b":1}}""", [typeof(ConfigHash)], addsConsentNode: false);

    private static string Running => Json.GetJsonFromPropertyTree(Core.Config!);

    private string PatchFile => run.PathOf("lastPatch.json");

    private string CounterPatchFile => run.PathOf("lastCounterPatch.json");

    /// <summary>
    /// Leaves out the complaint about the missing consent node, which this setup provokes itself,
    /// so a count here covers patching only.
    /// </summary>
    private List<string> PatchErrors =>
        [.. run.Console.Errors.Where(text => !text.Contains(FrameworkRun.NoConsentNode))];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_patch_undoes_the_one_before_it_even_in_a_later_run()
    {
        ConfigTools.ApplyPatch(First, permanent: true);
        Assert.Equal("""{"a":{"b":1}}""", File.ReadAllText(CounterPatchFile));
        run.Restart();
        Assert.Equal(First, Running);

        ConfigTools.ApplyPatch(Second, permanent: true);
        // The base config has no a/c, so undoing Second means setting it to null. The b of First
        // is absent because it was already back at 1 when this counter-patch was made.
        Assert.Equal("""{"a":{"c":null}}""", File.ReadAllText(CounterPatchFile));
        Assert.Equal("""{"a":{"b":1,"c":3}}""", Running);

        ConfigTools.ApplyPatch(Second, permanent: true);
        Assert.Equal("New patch is identical to currently applied one", run.Console.Infos[^1]);
    }

    [Fact]
    public void A_passing_patch_is_gone_in_the_next_run()
    {
        ConfigTools.ApplyPatch(First, permanent: true);
        ConfigTools.ApplyPatch(Second, permanent: false);
        Assert.Equal("3", Core.Config!.GetProperty("a/c")!.Value);

        run.Restart();

        // The passing patch undid First in memory only; the stored pair still held First, so that
        // is what the next run applies.
        Assert.Equal(First, Running);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stored_patch_that_is_damaged_or_from_another_build_is_discarded(bool isDamaged)
    {
        run.Console.ExpectError("Corrupted config file. Check config.json.");
        ConfigTools.ApplyPatch(First, permanent: true);
        // Dropping the last brace makes the stored patch unparsable. In the other case the file is
        // intact, but the stored hash no longer matches the config.
        if (isDamaged)
            File.WriteAllText(PatchFile, First[..^1]);
        else
            Preferences.SetText("Core_PatchedConfigHash", "an older build");

        run.Restart();

        Assert.True(Core.IsInitialized);
        Assert.Equal("""{"a":{"b":1}}""", Running);
        // Damage is reported as one error, while a hash mismatch discards the patch without one.
        Assert.Equal(isDamaged ? 1 : 0, PatchErrors.Count);
        Assert.False(File.Exists(PatchFile) || File.Exists(CounterPatchFile));
        // The joined text is empty only if both preferences are.
        Assert.Equal("", Preferences.GetText("Core_LastPatchId") + Preferences.GetText("Core_PatchedConfigHash"));
    }

    [Fact]
    public void A_failed_write_leaves_both_stored_files_as_they_were()
    {
        run.Console.ExpectError("Could not save patch on the disk because of I/O Exception");
        ConfigTools.ApplyPatch(First, permanent: true);
        // A folder that occupies the temporary file's name makes the write fail before either
        // stored file is touched.
        Directory.CreateDirectory(PatchFile + ".tmp");

        ConfigTools.ApplyPatch(Second, permanent: true);

        // The patch still applies in memory; only its storage failed.
        Assert.Equal("""{"a":{"b":1,"c":3}}""", Running);
        Assert.Equal(First, File.ReadAllText(PatchFile));
        Assert.Equal("""{"a":{"b":1}}""", File.ReadAllText(CounterPatchFile));
    }

    /// <summary>
    /// The rows are a cut-off new patch, a cut-off counter-patch and an empty counter-patch. The
    /// last two come with a valid new patch, so only the undo step can fail.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":", "{}", "Unable to apply patch. Invalid json format.")]
    [InlineData(Second, "{\"a\":", "Unable to apply patch. Invalid json format.")]
    [InlineData(Second, "", "Can't load last patch's counter-patch.")]
    public void A_patch_that_cannot_be_read_or_undone_changes_nothing(string patch, string counterPatch, string error)
    {
        run.Console.ExpectError(error);
        ConfigTools.ApplyPatch(First, permanent: true);
        File.WriteAllText(CounterPatchFile, counterPatch);

        ConfigTools.ApplyPatch(patch, permanent: true);

        Assert.Single(PatchErrors);
        Assert.Equal((First, First), (Running, File.ReadAllText(PatchFile)));
    }

    [Fact]
    public void The_digest_tells_a_changed_text_from_the_one_that_was_built()
    {
        Assert.False(ConfigTools.IsConfigFileUnchanged);

        // The expected digest is that of {}, so the base config counts as changed and this text
        // does not.
        File.WriteAllText(run.PathOf("packaged/Core/config.json"), "{}");
        run.Restart();

        Assert.True(ConfigTools.IsConfigFileUnchanged);
    }
}
