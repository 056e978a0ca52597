using static Pierside.Content.PanelMotion;

namespace Pierside.Content;

/// <summary>The pop-up that offers what is in a lost purse, or twice as much for a video.</summary>
internal static class PursePopUp
{
    private static readonly AnimatorGraph Motion = Graph(PopIn, PrizeStage.Celebration);

    /// <param name="coins">Shows the payment.</param>
    public static Animator Build(SceneObject canvas, FXEmitter coins)
    {
        var popUp = new PopUp(canvas, nameof(MoneyBonusPanel), Motion);
        var card = popUp.AddCard("Card", 440f, 620f, Palette.Mint);
        PopUp.AddHeading(card, "LUCKY FIND!", Palette.Sunshine);
        card.AddPrizeStage().AddImage("Purse", Place.Fill(-14f), PrizeIcons.Purse);

        var amount = card.AddCounter("Amount", Place.Bottom(6f, 250f, 168f, 62f), Icons.Coin).AddCount("Count", "");
        var video = card.AddButton("PurseVideoButton", Place.Bottom(0f, 152f, 376f, 84f), Panels.Flat);
        var take = card.AddButton("PurseTakeButton", Place.Bottom(0f, 62f, 260f, 66f), Palette.DeepSea, "TAKE IT");

        // Waiting and growing together take as long as the pop-up's shield keeps clicks away.
        card.Add(new InterfaceScalingPanel { EffectTime = PopInSeconds / 2f });
        var panel = card.Add(new MoneyBonusPanel
        {
            ActOnEvent = EventController.EventTypes.CashBonusPickup,
            AmountText = amount,
            AdButton = video,
            thisFX = coins,
            EmitFX = true,
        });
        video.Clicked.Add(() => panel.GetReward(isDoubledByAd: true));
        take.Clicked.Add(() => panel.GetReward(isDoubledByAd: false));

        // The pop-up comes unasked, so a stray press on the backdrop must not throw the money away.
        PopUp.AddCross(card, "PurseCloseButton").Clicked.Add(panel.ClosePanel);

        video.DimsWhenLocked = false;
        video.Owner.AddNoVideoNote("Offer", "TAKE ×2");
        var ready = video.Owner.AddImage("Ready", Place.Fill(), Panels.Raised(Palette.Mint, radius: 18f)).Owner;
        var doubled = AddOffer(ready);
        canvas.Add(new PurseOffer { Panel = panel, Cover = popUp.Animator, VideoFace = ready, Doubled = doubled });

        // Its buttons are first pressed in the middle of play, and one of them opens an ad in the same frame.
        CodePreparation.Begin([typeof(PursePopUp), typeof(PurseOffer)]);
        return popUp.Animator;
    }

    /// <summary>Answers the label for the doubled amount.</summary>
    private static Label AddOffer(SceneObject button)
    {
        var face = button.AddRect("Face", WidgetBuilders.Face);
        face.AddImage("Film", Place.Left(38f, 0f, 60f, 60f), HudIcons.Video);
        face.AddTitle("Caption", Place.Center(-28f, 0f, 140f, 48f), "TAKE ×2", 34f);
        return face.AddCounter("Doubled", Place.Right(-54f, 0f, 98f, 40f), Icons.Coin).AddCount("Count", "");
    }
}
