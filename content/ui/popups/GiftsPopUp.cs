/*
 * Builds the daily gifts pop-up on a canvas and returns its animator. Build lays out the card, has
 * AddGift make a tile for each entry of Rewards.Gifts, and hands tiles, icons and buttons to a
 * TimeGiftPanel, which holds the rules. The foot of the card is shared: AddAllOpened and
 * AddCountdown put their blocks in one place, and a Watcher shows the countdown only when no gift
 * is due and the other block is inactive. IsGiftDue reads the state back from the take button, so
 * the watchers keep no state of their own.
 */
using static BonusController;

namespace Pierside.Content;

/// <summary>The pop-up with the day's five gifts.</summary>
internal static class GiftsPopUp
{
    /// <summary>
    /// Gifts 0 to 2 go into the upper row and the rest into the lower one. The offsets in Build
    /// centre three tiles above and two below, so they must change along with this number.
    /// </summary>
    private const int InTopRow = 3;
    private const float Pitch = 150f;

    private static readonly Place Foot = Place.Bottom(0f, 110f, 420f, 120f);
    private static readonly AnimatorGraph Motion = PanelMotion.Graph(PanelMotion.PopIn);
    private static readonly PanelSprite Current = Panels.Raised(Palette.Sunshine.Lighter(0.25f));
    private static readonly PanelSprite Veil = new() { Radius = 18f, Fill = Palette.Cream.WithAlpha(0.55f) };

    /// <summary>The kinds of prize, in the order of the gifts' icons.</summary>
    private static readonly BonusType[] IconOrder =
        [BonusType.AutoClick, BonusType.Money, BonusType.FreeSpin, BonusType.Boost];

    /// <summary>The rules enable the take button for as long as a gift is due, even while they hide it.</summary>
    public static bool IsGiftDue() => TimeGiftPanel.Instance.takeButton.IsInteractable;

    public static Animator Build(SceneObject canvas)
    {
        var popUp = new PopUp(canvas, nameof(GeneratedUI.TimeGiftPanel), Motion);
        var card = popUp.AddCard("Card", 490f, 720f, Palette.Coral);
        PopUp.AddHeading(card, "DAILY GIFTS", Palette.Mint, "GiftTitleBG", "GiftTitle");
        popUp.AddCloseButton(card, "CloseButton");
        card.AddText("GiftTooltipText", Place.Top(0f, -98f, 440f, 30f), "Souvenirs and spins, five a day", 22f);

        var top = card.AddRect("RewardTop", Place.Top(0f, -220f, 440f, 188f));
        var down = card.AddRect("RewardDown", Place.Top(0f, -420f, 440f, 188f));
        // The offsets centre each row: indexes 0, 1 and 2 land at -150, 0 and 150, and indexes 3
        // and 4 at -75 and 75. The query is lazy, so no tile exists until the panel's rewards list
        // spreads it, and going through it a second time would build a second set of tiles.
        var gifts = Enumerable.Range(0, Rewards.Gifts.Length).Select(
            i => i < InTopRow ? AddGift(top, i, (i - 1f) * Pitch) : AddGift(down, i, (i - InTopRow - 0.5f) * Pitch));

        var action = Place.Bottom(0f, 146f, 300f, 76f);
        // The note shares the take button's place and shows while a gift is due, which includes
        // the time when the button is interactable but still hidden.
        Watcher.ShowWhile(card.AddUnwrappingNote(action), IsGiftDue);
        var claim = card.AddButton("ClaimButton", action, Panels.Raised(Palette.Mint));
        claim.Owner.AddTitle("ClaimText", WidgetBuilders.Face, "TAKE IT", 34f);

        // This block comes first because both the countdown's watcher and the panel need a
        // reference to it.
        var done = AddAllOpened(card);
        AddCountdown(card, done);
        card.Add(new TimeGiftPanel
        {
            noMoreGiftsGO = done,
            icons = [.. IconOrder.Select(type => PrizeLook.Of(type).Icon)],
            rewards = [.. gifts],
            takeButton = claim,
            takeX2Button =
                card.AddVideoOffer("ClaimX2Button", Place.Bottom(0f, 64f, 260f, 58f), "ClaimX2Text", "TAKE ×2"),
        });
        return popUp.Animator;
    }

    private static void AddCountdown(SceneObject card, SceneObject done)
    {
        var wait = card.AddRect("Countdown", Foot);
        wait.AddCaption("Caption", Place.Top(0f, -22f, 400f, 36f), "Next gift in", 28f, Palette.Navy);
        wait.AddCounter("TimerPanel", Place.Bottom(6f, 38f, 236f, 54f), HudIcons.Clock, "TimerImage2")
            .AddCount("TimerText", "");
        // Both blocks stand at Foot, so the second condition keeps the countdown from showing
        // through "All opened!".
        Watcher.ShowWhile(wait, () => !IsGiftDue() && !done.IsActive);
    }

    private static SceneObject AddAllOpened(SceneObject card)
    {
        var done = card.AddRect("NoMoreGifts", Foot);
        done.AddCaption("Caption", Place.Center(0f, 20f, 400f, 40f), "All opened!", 36f, Palette.Navy);
        done.AddText("Note", Place.Center(0f, -22f, 400f, 30f), "Come back tomorrow for five more", 22f);
        return done;
    }

    private static TimeGiftPanel.Reward AddGift(SceneObject row, int index, float x)
    {
        var (prize, amount, minutes) = Rewards.Gifts[index];
        var tile = row.AddImage($"Gift{index + 1}", Place.Center(x, 0f, 138f, 188f), Panels.Well).Owner;
        var highlight = tile.AddImage("Current", Place.Fill(-2f), Current).Owner;
        tile.AddCaption("Name", Place.Top(0f, -22f, 126f, 28f), PrizeLook.Of(prize).Name, 21f, Palette.Navy);
        var icon = tile.AddImage("Icon", Place.Top(0f, -75f, 70f, 70f), sprite: null);
        var effect = tile.AddTitle("Amount", Place.Top(0f, -129f, 126f, 32f), "", 26f);
        var delay = tile.AddCaption("Delay", Place.Bottom(11f, 27f, 62f, 24f), "", 19f, Palette.Navy);
        delay.Owner.AddImage("Clock", Place.Left(-11f, 0f, 20f, 20f), HudIcons.Clock);

        // The veil and its seal are added after the tile's other children so that they lie over
        // them.
        var taken = tile.AddImage("Taken", Place.Fill(), Veil).Owner;
        taken.AddImage("Seal", Place.Bottom(0f, 21f, 44f, 46f), Panels.Raised(Palette.Mint, PanelSprite.Round))
            .Owner.AddImage("Tick", Place.Center(0f, 3f, 24f, 24f), Icons.Check);
        // The iconEnum is the prize's position in IconOrder, the array from which Build also makes
        // the panel's icons: Money gives 1, the second icon. A prize missing from IconOrder would
        // give -1.
        return new TimeGiftPanel.Reward
        {
            activeGO = highlight,
            icon = icon,
            effectText = effect,
            timer = delay,
            takenGO = taken,
            iconEnum = (TimeGiftPanel.Reward.IconEnum)Array.IndexOf(IconOrder, prize),
            bonusDescription = Rewards.Describe(prize, amount),
            availableMin = minutes,
        };
    }
}
