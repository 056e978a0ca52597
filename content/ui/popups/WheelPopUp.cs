/*
 * Builds the wheel pop-up and the RouletteGame that runs it. Build places the wheel, then stacks
 * the spin button, the "no spins" plate and the "good luck" plate in one place, of which the last
 * follows the close button's lock. Rules hands the spinner, its slots and the prizes to the game.
 * A click on spin also sets a trigger in the animator, so that the hiding after a spin passes
 * through the Landed state, which keeps the stopped wheel in view.
 */
using static Pierside.Content.PanelMotion;

namespace Pierside.Content;

/// <summary>The pop-up where free spins are spent on the prize wheel.</summary>
internal static class WheelPopUp
{
    /// <summary>How long the stopped wheel stays in view before the prize is presented.</summary>
    public const float LandingSeconds = 1.1f;

    /// <summary>
    /// The spin button sets this trigger and it stays set while the wheel turns. Once the rules
    /// hide the panel, IsShow no longer holds and Shown passes to Landed. A panel closed without a
    /// spin skips that state.
    /// </summary>
    private const string HasSpun = nameof(HasSpun);
    /// <summary>
    /// In this state the spotlight fades in and the shield is active for LandingSeconds, after
    /// which the usual hiding follows.
    /// </summary>
    private const string Landed = nameof(Landed);

    // The rules hide the panel in the very frame that the wheel stops, so after a spin it lingers.
    private static readonly AnimatorGraph Motion = Graph(
        PopIn,
        PrizeWheel.Twinkling(Clip.Loop(Shown, 0.8f)),
        states => states.Trigger(HasSpun)
            .State(PrizeWheel.Spotlit(Clip.Once(Landed, LandingSeconds).Active(Shield, (0f, true))))
            .Transition(Shown, Landed, when: HasSpun, unless: IsShow, fade: 0f)
            .Transition(Landed, Hide, atEnd: true, fade: 0f));

    public static Animator Build(SceneObject canvas)
    {
        var popUp = new PopUp(canvas, nameof(GeneratedUI.RouletteGamePanel), Motion);
        var card = popUp.AddCard("RouletteGO", 490f, 772f, Palette.Sea);
        PopUp.AddHeading(card, "LUCKY WHEEL", Palette.Coral, "RouletteTextPanel", "RouletteText");
        var close = popUp.AddCloseButton(card, "RouletteCloseButton");
        var place = Place.Top(0f, -326f, 430f, 430f);
        card.AddImage("WhiteBG", place with { SizeDelta = new(452f) }, Panels.Disc).Color = Palette.Sand;
        // The wheel must be built first, since Rules collects the slots from the finished spinner.
        card.Add(Rules(PrizeWheel.Build(card, place)));

        var action = Place.Bottom(0f, 166f, 320f, 76f);
        var spin = card.AddButton("RouletteSpinButton", action, Panels.Raised(Palette.Mint));
        spin.Owner.AddTitle("SpinText", WidgetBuilders.Face, "FREE SPIN", 34f);
        spin.Clicked.Add(() => popUp.Animator.SetTrigger(HasSpun));

        // The plate looks like a button but can't be pressed, keeps its full colour and starts
        // hidden.
        var none = card.AddButton("RouletteNoSpinsButton", action, Panels.Flat);
        (none.IsInteractable, none.DimsWhenLocked, none.Owner.IsActive) = (false, false, false);
        none.Owner.AddCaption("NoSpinsText", Place.Fill(8f), "NO SPINS LEFT", 30f, Panels.MutedInk);

        // The rules lock the close button from the start of a spin until its prize is taken.
        var luck = card.AddImage("GoodLuck", action, Panels.Raised(Palette.Sunshine)).Owner;
        luck.AddTitle("Text", WidgetBuilders.Face, "GOOD LUCK!", 34f);
        Watcher.ShowWhile(luck, () => !close.IsInteractable);

        card.AddImage("RouletteInfo", Place.Bottom(-146f, 107f, 22f, 22f), HudIcons.Clock);
        // The text uses the same two constants as the game's freeSpin settings in Rules, so what
        // it promises matches the rule.
        var refill = $"A free spin every {Rewards.HoursToFreeSpin} hours, up to {Rewards.MostFreeSpins}";
        card.AddText("Refill", Place.Bottom(14f, 107f, 290f, 26f), refill, 18f);
        card.AddVideoOffer(
            "RouletteAdsFreeSpinButton", Place.Bottom(0f, 56f, 260f, 56f), "AdsFreeSpinText", "EXTRA SPIN");
        return popUp.Animator;
    }

    /// <summary>
    /// Slots come from the built wheel and bonuses from Rewards.Wheel, so a change to the number of
    /// one needs the same change to the other.
    /// </summary>
    private static RouletteGame Rules(SceneObject spinner) => new()
    {
        spinnerTr = spinner.Transform,
        rotationSpeed1 = 1.5f,
        rotationSpeed2 = 1.8f,
        minRotationSpeed = 40f,
        freeSpin = new() { hoursToNew = Rewards.HoursToFreeSpin, maxFreeSpins = Rewards.MostFreeSpins },
        slots = [.. spinner.GetAllBelow<RouletteFreeSlot>()],
        bonuses = [.. Rewards.Wheel.Select(slot => Rewards.Describe(slot.Prize, slot.Amount))],
    };
}
