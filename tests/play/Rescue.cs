namespace Pierside.Tests;

/// <summary>
/// Gets back to play from wherever the game has been left: sits out an ad, and clicks the controls that close pop-ups
/// until a drag steers again.
/// </summary>
public static class Rescue
{
    /// <summary>What closes each pop-up, or leads on from it to the game.</summary>
    private static readonly string[] ClosingControls =
    [
        "Close", "TapToPlayButton", "PurseTakeButton", "PurseCloseButton", "SettingsAnimation", "UpgradesCloseButton",
        "RouletteTakeRewardButton", "RouletteCloseButton", "CloseButton", "LevelRewardButton", "LevelLoseRestartButton",
    ];

    private const int Tries = 60;

    private const int Grid = 6;

    /// <summary>A few places where nothing can be pressed, none while a pop-up's backdrop covers the screen.</summary>
    private static IEnumerable<Vector2> Free => Enumerable.Range(0, Grid * Grid)
        .Select(cell => Screen.Size * new Vector2((cell % Grid + 0.5f) / Grid, (cell / Grid + 0.5f) / Grid))
        .Where(point => CanvasHits.WidgetAt(point) is null)
        .Take(3);

    /// <summary>True once a drag steers; false when nothing that can be clicked gets the game back within a minute.</summary>
    public static bool BackToPlay(TestGame game)
    {
        for (var i = 0; i < Tries; i++)
        {
            if (game.Ad is null && Steers(game))
                return true;

            // Each in turn, since a control may be in reach and do nothing yet.
            Vector2?[] controls = [.. ClosingControls.Select(TestGame.Reachable).Where(point => point is not null)];
            if (i % (controls.Length + 1) < controls.Length)
                game.Click(controls[i % (controls.Length + 1)]!.Value);
            else if (game.Ad is null)
                game.Click(Screen.Size * new Vector2(0.5f, 0.02f));
            game.RunFor(0.5);
        }

        return false;
    }

    /// <summary>
    /// Drags from where nothing can be pressed, and answers whether the joystick came up, and went again on letting go.
    /// </summary>
    public static bool Steers(TestGame game)
    {
        foreach (var from in Free.ToList())
        {
            game.Runtime.Input.Press(from);
            game.Step(3);
            game.Runtime.Input.Move(from + new Vector2(0f, Screen.Height * 0.1f));
            game.Step(3);
            var isShown = World.Find<JoystickPanel>()?.Owner.Children[0].IsActive == true;
            game.Runtime.Input.Release(from);
            game.Step(2);
            if (isShown && World.Find<JoystickPanel>()?.Owner.Children[0].IsActive == false)
                return true;
        }

        return false;
    }
}
