/*
 * Builds the pop-up that presents the wheel's prize and returns its animator. Its graph puts a
 * wait between Idle and Show, because the wheel's own pop-up stays in view for that time after the
 * stop. Build stacks a picture for each of four prizes in one place, adds an amount with an
 * optional unit, and puts the take button over a note. AddUnwrappingNote is shared with the gifts
 * pop-up.
 */
using static BonusController;
using static Pierside.Content.PanelMotion;

namespace Pierside.Content;

/// <summary>The pop-up that presents what the wheel has stopped on.</summary>
internal static class WinPopUp
{
    /// <summary>
    /// A hidden state lasting WheelPopUp.LandingSeconds. When the panel is told to show, it waits
    /// here for 1.1 seconds, so the prize doesn't cover the wheel while its slot is lit.
    /// </summary>
    private const string Waiting = nameof(Waiting);

    private static readonly AnimatorGraph Motion = Graph(
        PopIn,
        PrizeStage.Celebration,
        states => states.State(Hidden.Named(Waiting, WheelPopUp.LandingSeconds))
            .Transition(Idle, Waiting, when: IsShow, fade: 0f)
            .Transition(Waiting, Show, atEnd: true, fade: 0f));

    public static Animator Build(SceneObject canvas)
    {
        var popUp = new PopUp(canvas, nameof(GeneratedUI.RouletteWinPanel), Motion, backdropName: "RouletteBG");
        var card = popUp.AddCard("RouletteWin", 440f, 600f, Palette.Coral);
        PopUp.AddHeading(card, "YOU WON!", Palette.Sunshine, "CongratulationsTextPanel", "CongratulationsText");

        // The four pictures added to this place fill it completely and overlap, so only one should
        // be active at a time.
        var pictures = card.AddPrizeStage();
        AddPrize(pictures, "RouletteWinRewardMoney", BonusType.Money);
        AddPrize(pictures, "RouletteWinRewardAutoclick", BonusType.AutoClick);
        AddPrize(pictures, "RouletteWinRewardBoost", BonusType.Boost);
        AddPrize(pictures, "RouletteWinRewardFreeSpin", BonusType.FreeSpin);
        AddAmount(card);

        var action = Place.Bottom(0f, 142f, 300f, 76f);
        card.AddUnwrappingNote(action);
        card.AddButton("RouletteTakeRewardButton", action, Panels.Raised(Palette.Mint))
            .Owner.AddTitle("RouletteTakeRewardText", WidgetBuilders.Face, "TAKE IT", 34f);
        card.AddVideoOffer("RouletteTakeX2RewardButton", Place.Bottom(0f, 62f, 260f, 58f), "ClaimText", "TAKE ×2");
        return popUp.Animator;
    }

    /// <summary>Holds the place of a take button, which the rules keep back for two seconds.</summary>
    public static SceneObject AddUnwrappingNote(this SceneObject card, Place button)
    {
        // The note is 6 smaller than the button in both directions, 294 by 70 for a button of 300
        // by 76, so that no edge of it shows from behind.
        var covered = button with { SizeDelta = button.SizeDelta - new Vector2(6f) };
        var note = card.AddImage("Unwrapping", covered, Panels.Well);
        note.Owner.AddCaption("Text", Place.Fill(8f), "Unwrapping...", 28f, Palette.Deck.Darker(0.25f));
        return note.Owner;
    }

    private static void AddPrize(SceneObject pictures, string name, BonusType type)
    {
        var look = PrizeLook.Of(type);
        // The two souvenir kinds get the word "Souvenir" before their name, so the player sees
        // that the prize is a keepsake; other kinds show the name alone.
        var caption = type is Rewards.Balloon or Rewards.Pinwheel ? $"Souvenir {look.Name}" : look.Name;
        pictures.AddImage(name, Place.Fill(), look.Icon)
            .Owner.AddCaption("Name", Place.Bottom(0f, -32f, 380f, 40f), caption, 32f, Palette.Navy);
    }

    private static void AddAmount(SceneObject card)
    {
        var amount = card.AddRect("RewardTextsPanel", Place.Bottom(0f, 224f, 220f, 60f));
        var value = amount.AddTitle("RouletteRewardValueText", Place.Center(0f, 0f, 120f, 60f), "", 52f);
        value.Color = Palette.Sunshine;
        var unit = amount.AddCaption("RouletteRewardUnitText", Place.Center(58f, -7f, 70f, 40f), "", 30f, Palette.Navy);
        unit.Alignment = TextAlignment.Start;
        // The watcher goes by the unit's text, which starts empty, so the layout adapts to
        // whatever prize is written into the labels.
        amount.Add(new Watcher(() => unit.Text.Length > 0, MakeRoomForUnit));

        void MakeRoomForUnit(bool hasUnit)
        {
            // With a unit, the number is aligned to the right edge of its box, at -42 + 60 = 18,
            // and the unit starts at 58 - 35 = 23, which leaves a gap of 5 whatever the number's
            // length. Without one, the number stands in the middle.
            value.Alignment = hasUnit ? TextAlignment.End : TextAlignment.Center;
            value.Transform.LocalPosition = new Vector3(hasUnit ? -42f : 0f, 0f, 0f);
        }
    }
}
