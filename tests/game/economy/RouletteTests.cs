/*
 * Tests the roulette from the free spin to the prize: where the wheel stops, which buttons are
 * locked, how spins refill and what the panels show. Most tests open the wheel from the side
 * button, spin through SpinUntilPrize and take the prize in the win panel. Prizes come from the
 * six slots in Rewards, where the amount gives the slot away, and refills are tested by restarting
 * after an absence.
 */
using static BonusController;
using static Pierside.Tests.Rewards;

namespace Pierside.Tests;

public class RouletteTests
{
    private static GeneratedUI.RouletteGamePanel Wheel => Ui.rouletteGamePanel;

    private static GeneratedUI.RouletteWinPanel Win => Ui.rouletteWinPanel;

    private static int Spins => Roulette.freeSpin.freeSpins;

    private static string Timer => Side.rouletteNextFreeSpinText.Text;

    [Fact]
    public void The_wheel_stops_on_the_slot_whose_prize_it_shows_and_gives()
    {
        using var run = Start();
        // Spins must last until each slot has come up, since the roll is random and Press fails on
        // a button that cannot be clicked.
        Roulette.freeSpin.freeSpins = 100;
        Side.rouletteOpenButton.Press();

        // Ends only when all six slots have been rolled. Repeated rolls are checked again and
        // remove nothing.
        for (HashSet<int> unseen = [0, 1, 2, 3, 4, 5]; unseen.Count > 0; unseen.Remove(Roulette.rolledValue))
        {
            SpinUntilPrize(run);
            // Slot k rests at -60k degrees, so adding 60k leaves the error. The shift by 180 puts
            // it between -180 and 180, where a value just below zero does not turn into 359. For
            // slot 2 at 241 degrees: 241 + 120 + 180 = 541, wrapped 181, less 180 is 1.
            var degrees = Maths.Wrap(Roulette.spinnerTr.LocalEuler.Z + 60f * Roulette.rolledValue + 180f, 360f) - 180f;
            Assert.InRange(degrees, -0.01f, 2.01f);

            var (before, prize) = (Boost.activeTime, 100 * (Roulette.rolledValue + 1));
            Assert.Equal(($"{prize}", "sec"), (Win.rouletteRewardValueText.Text, Win.rouletteRewardUnitText.Text));
            Win.rouletteTakeRewardButton.Press();
            // An exact comparison works because no step runs between reading the time and taking
            // the prize.
            Assert.Equal(before + prize, Boost.activeTime);
        }

        // The prize goes to the boost of the selected location and to no other bonus.
        Assert.False(AutoClick.isActive || BonusController.Instance.houses[1].bonuses[0].isActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_panel_is_locked_from_the_spin_to_the_take_and_says_when_no_spin_is_left(bool hasAdHook)
    {
        using var run = Start(hasAdHook: hasAdHook);
        Side.rouletteOpenButton.Press();
        run.Step();
        Assert.Equal(("FREE SPIN (1)", false), (Wheel.spinText.Text, Wheel.rouletteAdsFreeSpinButton.IsUsable()));

        Wheel.rouletteSpinButton.Press();
        run.RunFor(1);
        var angle = Roulette.rotation;
        // With game time stopped the wheel keeps its angle, and the close button stays locked
        // however long that lasts.
        Clock.Scale = 0f;
        run.RunFor(10);
        Assert.Equal((angle, false), (Roulette.rotation, Wheel.rouletteCloseButton.IsUsable()));

        Clock.Scale = 1f;
        run.RunUntil(() => Win.IsShown());
        Win.rouletteTakeX2RewardButton.Press();
        run.RunFor(1.9);
        // Asking for the doubled prize grants nothing by itself. The plain take becomes usable
        // between 1.9 and 2.1 s after the win panel has opened.
        Assert.False(Wheel.IsShown() || Win.rouletteTakeRewardButton.IsUsable() || Boost.isActive);
        run.RunFor(0.2);
        Win.rouletteTakeRewardButton.Press();

        // Raised directly, since this click must be tried whether or not the button is usable. The
        // only spin is spent, so the wheel stays still and the button for no spins replaces this
        // one.
        Wheel.rouletteSpinButton.Clicked.Raise();
        Assert.Equal((true, false, false), (Wheel.IsShown(), Win.IsShown(), Roulette.isSpinning));
        Assert.True(Wheel.rouletteNoSpinsButton.Owner.IsActive && !Wheel.rouletteSpinButton.Owner.IsActive);
        Wheel.rouletteCloseButton.Press();
        Assert.False(Wheel.IsShown());
    }

    [Fact]
    public void Won_spins_are_given_once_for_a_double_click_and_are_still_there_after_a_restart()
    {
        using var run = Start();
        // The prize is cut to whole spins: 1 at the start, less 1 spent, plus 2 from 2.7 makes 2.
        // A double grant would give 4.
        Roulette.bonuses = Roulette.bonuses.ConvertAll(_ => Prize(BonusType.FreeSpin, 2.7f));
        Side.rouletteOpenButton.Press();
        SpinUntilPrize(run);

        Win.rouletteTakeRewardButton.Press();
        Win.rouletteTakeRewardButton.Press();
        run.Restart();

        Assert.Equal(2, Spins);
    }

    [Fact]
    public void An_absence_refills_a_spin_for_each_period_up_to_three_and_then_the_timer_stands()
    {
        using var run = Start();
        Roulette.freeSpin.ConsumeFreeSpin();

        // A period is about 2:00:05, as the last timer below shows. Five hours hold two of them,
        // and the third ends at 3 × 2:00:05 = 6:00:15, about 1:00:15 from here.
        run.ComeBackAfter(TimeSpan.FromHours(5));
        run.RunFor(0.1);
        Assert.Equal(2, Spins);
        Assert.StartsWith("01:00:1", Timer);

        // Nine days hold far more than the one missing spin, but the count stops at three and the
        // timer at zero.
        run.ComeBackAfter(TimeSpan.FromDays(9));
        run.RunFor(1);
        Assert.Equal((3, "00:00:00"), (Spins, Timer));

        // Spending from a full store starts a whole new period, with nothing carried over from the
        // absence.
        Roulette.freeSpin.ConsumeFreeSpin();
        run.RunFor(1.5);
        Assert.Equal((2, "02:00:03"), (Spins, Timer));
    }

    /// <summary>
    /// The picture number is an index into both the slot's pictures and winPictures, so the two
    /// orders must agree. An effect of 2.7 is shown as 2, without its fraction.
    /// </summary>
    [Theory]
    [InlineData(BonusType.Money, 0, "0", "")]
    [InlineData(BonusType.AutoClick, 1, "2", "sec")]
    [InlineData(BonusType.Boost, 2, "2", "sec")]
    [InlineData(BonusType.FreeSpin, 3, "2", "")]
    public void A_slot_and_the_win_panel_show_the_prizes_picture_and_size(
        BonusType type, int picture, string size, string unit)
    {
        using var run = Start();
        Roulette.ShowPanel();
        var slot = Roulette.slots[0];
        Image[] winPictures =
        [
            Win.rouletteWinRewardMoney, Win.rouletteWinRewardAutoclick,
            Win.rouletteWinRewardBoost, Win.rouletteWinRewardFreeSpin,
        ];

        slot.SetType(Prize(type, 2.7f));
        Assert.Equal([slot.bonusGOs[picture]], slot.bonusGOs.Where(shown => shown.IsActive));
        Assert.Equal(size, slot.descriptionText[picture].Text);

        // Vip has no picture, so the slot goes blank. The win panel, filled by SetType without any
        // spin, keeps the prize set before.
        slot.SetType(Prize(BonusType.Vip, 9f));
        Assert.DoesNotContain(slot.bonusGOs, shown => shown.IsActive);
        Assert.Equal([winPictures[picture]], winPictures.Where(shown => shown.Owner.IsActive));
        Assert.Equal((size, unit), (Win.rouletteRewardValueText.Text, Win.rouletteRewardUnitText.Text));
    }

    private static void SpinUntilPrize(GameRun run)
    {
        Wheel.rouletteSpinButton.Press();
        run.RunUntil(() => Win.IsShown());
        // The take button becomes usable later than the panel is shown, so waiting for the panel
        // alone would make the next Press fail.
        run.RunUntil(Win.rouletteTakeRewardButton.IsUsable);
    }
}
