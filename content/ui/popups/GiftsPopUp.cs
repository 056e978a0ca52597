namespace Pierside.Content;

/// <summary>The pop-up with the day's five gifts.</summary>
internal static class GiftsPopUp
{
    private static readonly AnimatorGraph Motion = PanelMotion.Graph(PanelMotion.PopIn);

    public static Animator Build(SceneObject canvas)
    {
        var popUp = new PopUp(canvas, nameof(GeneratedUI.TimeGiftPanel), Motion);
        var card = popUp.AddCard("Card", 490f, 700f, Palette.Coral);
        PopUp.AddHeading(card, "DAILY GIFTS", Palette.Mint, "GiftTitleBG", "GiftTitle");
        popUp.AddCloseButton(card, "CloseButton");
        card.AddText("GiftTooltipText", Place.Top(0f, -96f, 440f, 30f), "Open one to start the next one's timer", 21f);

        var top = card.AddRect("RewardTop", Place.Top(0f, -214f, 440f, 176f));
        var down = card.AddRect("RewardDown", Place.Top(0f, -406f, 440f, 176f));

        var action = Place.Bottom(0f, 140f, 300f, 76f);
        var timer = card.AddCounter("TimerPanel", Place.Bottom(6f, 110f, 240f, 56f), HudIcons.Clock, "TimerImage2");
        timer.AddCount("TimerText", "");
        var claim = card.AddButton("ClaimButton", action, Panels.Raised(Palette.Mint));
        claim.Owner.AddTitle("ClaimText", WidgetBuilders.Face, "OPEN", 34f);
        var twice = card.AddVideoOffer("ClaimX2Button", Place.Bottom(0f, 60f, 260f, 58f), "ClaimX2Text", "OPEN ×2");
        return popUp.Animator;
    }
}
