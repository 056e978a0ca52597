namespace Pierside.Tests;

public sealed partial class Monkey
{
    /// <summary>
    /// Walks to a sign or a pickup, as a player would now and then between fumbles. Whatever is in the way may stop it.
    /// </summary>
    private void RunErrand()
    {
        LetGo();
        List<Component> targets =
        [
            .. TileController.lockList.Where(sign => sign.IsVisibleNow()),
            .. World.FindAll<BonusObject>().Where(pickup => pickup.Transform.LocalScale.X > 0f),
        ];
        if (targets.Count == 0)
            return;

        try
        {
            game.WalkTo(random.Pick(targets));
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            LetGo();
        }
    }

    private void Resize()
    {
        var pick = random.Int(0, 8);
        if (pick < 2)
            Screen.Resize(540, 960);
        else if (pick == 2)
            Screen.Resize(random.Int(0, 60), random.Int(0, 60));
        else
            Screen.Resize(random.Int(240, 2000), random.Int(240, 2000));
    }

    /// <summary>Leaves the game for a while, as a player who switches to another app does.</summary>
    private void GoAway()
    {
        var isFocusOnly = random.Int(0, 2) == 0;
        game.Runtime.SetFocus(false);
        if (!isFocusOnly)
            game.Runtime.SetPaused(true);
        game.Step(random.Int(1, 120));
        game.Runtime.SetPaused(false);
        game.Runtime.SetFocus(true);
    }
}
