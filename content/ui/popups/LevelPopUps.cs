/*
 * Builds the two pop-ups that close a level and returns the animator of each. Both methods follow
 * one path: a PopUp with its motion graph, a card with a heading and a picture, a ticket count,
 * then a main button above a video offer. Clicks go straight to GameManager, which decides what
 * happens next.
 */
namespace Pierside.Content;

/// <summary>The pop-ups that end a level, won or lost.</summary>
internal static class LevelPopUps
{
    /// <summary>
    /// The clip finds its targets by name, so "Rays" and "RewardLevelImage" must match the names
    /// that BuildReward gives its images.
    /// </summary>
    private static readonly AnimatorGraph Won = PanelMotion.Graph(
        PanelMotion.PopIn,
        Clip.Loop(PanelMotion.Shown, 4f).Spin("Rays", new(0f, 0f, -90f)).Swing("RewardLevelImage", new(0f, 0f, 6f)));

    /// <summary>
    /// Both movements act on the one "Buoy" image of BuildLose. The phase sets the bob off from the
    /// swing, so that the two do not run in step.
    /// </summary>
    private static readonly AnimatorGraph Lost = PanelMotion.Graph(
        PanelMotion.PopIn,
        Clip.Loop(PanelMotion.Shown, 3f).Swing("Buoy", new(0f, 0f, 10f)).Bob("Buoy", new(0f, 5f, 0f), phase: 0.25f));

    public static Animator BuildReward(SceneObject canvas)
    {
        var popUp = new PopUp(canvas, nameof(GeneratedUI.LevelRewardPanel), Won);
        var card = popUp.AddCard("Panel", 440f, 560f, Palette.Mint);
        PopUp.AddHeading(card, "LEVEL 1", Palette.Sunshine, textName: "LevelRewardTitleText");
        card.AddImage("Rays", Place.Top(0f, -214f, 270f, 270f), Ornaments.Rays).Color = Palette.Sunshine;
        card.AddImage("RewardLevelImage", Place.Top(0f, -212f, 140f, 140f), Icons.Star);
        card.AddCaption("LevelRewardTitleText_2", Place.Top(0f, -104f, 360f, 50f), "COMPLETE!", 40f, Palette.Navy);
        // This is a plain count that starts at "0", unlike the counter in BuildLose, which is
        // bound to the stored number of tickets.
        card.AddCounter("Reward", Place.Bottom(6f, 228f, 180f, 52f), PrizeIcons.Ticket, "MoneyImage")
            .AddCount("LevelRewardMoneyText", "0");

        // The handler looks up GameManager.Instance at the click, not during building, so the
        // pop-up can be built before the manager exists. The other buttons here do the same.
        card.AddButton("LevelRewardButton", Place.Bottom(0f, 142f, 300f, 76f), Palette.Mint, "COLLECT", 34f)
            .Clicked.Add(() => GameManager.Instance.OnClick_LevelTakeRewardX1());
        card.AddVideoOffer("LevelRewardX3Button", Place.Bottom(0f, 62f, 260f, 58f), "LevelRewardX3Text", "COLLECT ×3")
            .Clicked.Add(() => GameManager.Instance.OnClick_LevelTakeRewardX2());
        return popUp.Animator;
    }

    public static Animator BuildLose(SceneObject canvas)
    {
        var popUp = new PopUp(canvas, nameof(GeneratedUI.LevelLosePanel), Lost);
        var card = popUp.AddCard("Card", 440f, 540f, Palette.DeepSea);
        PopUp.AddHeading(card, "GAME OVER", Palette.Coral, textName: "LevelLoseTitleText");
        card.AddImage("Buoy", Place.Top(0f, -162f, 150f, 150f), HudIcons.Lifebuoy);
        card.AddText("Note", Place.Bottom(0f, 276f, 360f, 30f), "Your tickets are safe", 22f);
        // The shop's extension method builds this counter and ties it to MainData.MoneyKey, so a
        // change there shows here too.
        card.AddTicketCounter(Place.Bottom(6f, 228f, 180f, 52f), "LevelLoseMoneyText");

        var restart = card.AddButton(
            "LevelLoseRestartButton", Place.Bottom(0f, 142f, 300f, 76f), Panels.Raised(Palette.Mint));
        restart.Owner.AddTitle("LevelLoseRestartText", WidgetBuilders.Face, "START OVER", 34f);
        restart.Clicked.Add(() => GameManager.Instance.OnClick_Restart());
        card.AddVideoOffer("LevelLoseRespawnButton", Place.Bottom(0f, 62f, 260f, 58f), "LevelLoseRespawnText", "GO ON")
            .Clicked.Add(() => GameManager.Instance.OnClick_Respawn());
        return popUp.Animator;
    }
}
