using System.Text.Json.Nodes;

namespace Pierside.Tests;

public sealed class UnsavedNoticeTests
{
    [Fact]
    public void The_window_says_that_progress_cannot_be_saved_until_it_can()
    {
        // The tests may run as root, whom no permission stops. A file where the data folder's parent should be stops
        // anyone from making the folder, and once it is deleted the folder can be made.
        var blocker = "";
        using var game = TestGame.Start(
            configure: options =>
            {
                blocker = Path.Combine(options.DataFolder, "blocker");
                File.WriteAllText(blocker, "");
                return options with { DataFolder = Path.Combine(blocker, "data") };
            },
            expectedErrors: ["cannot be saved", "Could not download asset"]);
        var isShown = () => World.FindNamed("UnsavedNotice")?.IsActiveInHierarchy is true;

        EventController.TriggerEvent(EventController.EventTypes.AwardPlayer, "60/0");
        game.RunFor(1);
        game.AwaitBackground(isShown);

        File.Delete(blocker);
        game.RunFor(2.5);
        game.AwaitBackground(() => !isShown());

        var saved = JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")))!;
        Assert.Equal(60, (int?)saved["ints"]?["money"]);
    }
}
