/*
 * Starts the game with the options of the desktop program, to check that framework, stored
 * configuration and packaged fonts work together there. xUnit makes a new instance for each test,
 * so no two tests share a run or its data folder.
 */
using Morvane;

namespace Pierside.Desktop.Tests;

public sealed class FrameworkWiringTests : IDisposable
{
    /// <summary>
    /// Only the clock is replaced, so that the test decides how time passes.
    /// </summary>
    private readonly TestRun run =
        new(configure: test => GameWiring.Options(test.DataFolder) with { Time = test.Time });

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_framework_starts_with_the_game_and_a_patch_stored_by_one_run_applies_in_the_next()
    {
        Assert.Contains("'Core' initialization finished with success.", run.Console.Infos);
        Assert.True(ConfigTools.IsConfigFileUnchanged);
        Assert.False(Core.Config!.GetDeserializedPropertyTree<DiagnosticsConfig>("diagnostics").throwExceptions);
        Assert.Null(Core.Input!.EventSystem);

        // Stored on disk because it is permanent; the restart then reads it back, which turns the
        // null event system above into a real one.
        ConfigTools.ApplyPatch("""{"inputConfig":{"createEventSystem":true}}""", permanent: true);
        run.Restart();

        Assert.True(Core.IsInitialized);
        Assert.NotNull(Core.Input.EventSystem);
    }

    [Fact]
    public void A_text_that_a_packaged_font_cannot_show_gets_the_default_font()
    {
        var font = new Font("fonts/LilitaOne.ttf");

        // Neither the line break nor the emoji counts against the font, but one Hebrew letter
        // does.
        Assert.Same(font, FontUtility.ValidateText(font, "Café 25!\n😀"));
        Assert.Same(Font.Default, FontUtility.ValidateText(font, "Pier א"));
        Assert.True(Font.Default.HasCharacter('~') && !Font.Default.HasCharacter('海'));
        Assert.Contains("Unsupported character א (1488) in text \"Pier א\"", run.Console.Warnings);
    }
}
