/*
 * Launches the real program twice on one data folder, to show that a consent given by mouse click
 * outlasts the process. The button's place is worked out beforehand in an in-process run of the
 * same size, because the separate process shows only its output and its saved preferences.
 */
using Morvane.Privacy;

namespace Pierside.Desktop.Tests;

public sealed class FirstLaunchWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private const int Width = 270, Height = 480;

    private static readonly string[] Options = ["--scene", "gallery", "--size", $"{Width}x{Height}"];

    [Fact]
    public async Task The_first_launch_asks_for_consent_and_after_a_click_on_accept_the_second_does_not()
    {
        using var folder = new TemporaryFolder();
        var accept = PlaceOfAccept();
        using (var first = new GameProcess(display, folder.Path, Options))
        {
            await first.AwaitWindow();
            await first.Until(() => first.Output.Any(TellsOfDialog));
            // Clicks again at each poll until the consent is on disk, since a click that comes
            // before the dialog can take it would be lost.
            await first.Until(() =>
            {
                first.Click(accept);
                return (int?)first.Saved?["ints"]?["consent_status_Analytics"] == (int)ConsentStatus.Granted;
            });
            Assert.Equal(0, first.Terminate());
            Assert.Empty(first.Errors);
        }

        // Ends by itself after ten frames, so its whole output can be searched for the dialog.
        using var second = new GameProcess(display, folder.Path, [.. Options, "--frames", "10"]);
        Assert.Equal(0, second.AwaitExit());
        Assert.DoesNotContain(second.Output, TellsOfDialog);
    }

    private static bool TellsOfDialog(string line) => line.Contains($"using view {nameof(PrivacyPolicyView)}");

    private static Vector2 PlaceOfAccept()
    {
        using var run = new DeviceRun();
        // Has to come before the wait, so that the dialog found is laid out for the window's size.
        Screen.Resize(Width, Height);
        run.AwaitDialog();
        return TestGame.Reachable("AcceptTerms")!.Value;
    }
}
