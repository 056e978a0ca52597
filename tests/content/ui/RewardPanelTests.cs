/*
 * Plays through the ways to gain or spend a reward, such as the exchange, the upgrade shop, the
 * prize wheel and the timed gifts, by clicking the real buttons and comparing what is shown with
 * what is given. Expected prizes and amounts of the wheel and the gifts come from the Rewards
 * tables, so those tests follow a change there. AssertGives measures a prize as the difference in
 * Held around one click, whether it is a count of spins or a bonus's remaining time.
 */
using Pierside.Content;
using static BonusController;

namespace Pierside.Tests;

public sealed class RewardPanelTests
{
    private static UIManager Ui => UIManager.Instance;

    private static RouletteGame Wheel => RouletteGame.Instance;

    [Fact]
    public void The_exchange_button_turns_stars_into_money_and_goes_dim()
    {
        using var game = TestGame.Start();
        EventController.TriggerEvent(EventController.EventTypes.AwardPlayer, "0/7");

        game.Click("ExchangeButton");

        // Two stars make one unit of money: of 7 stars, 6 become 3 and 1 is left, too few for
        // another exchange, hence the dimmed button.
        Assert.Equal((3, 1), (game.Money, game.Stars));
        Assert.False(World.FindNamed("ExchangeButton")!.Require<Button>().IsInteractable);
    }

    [Fact]
    public void The_vibration_switch_shows_its_choice_after_a_restart()
    {
        using var game = TestGame.Start();
        game.Click("SettingsButton");
        game.Click("VibrationOffButton");

        game.Restart();
        game.TapToStart();
        game.Click("SettingsButton");
        Assert.False(MainData.Instance.isVibration);
        game.Click("VibrationOnButton");

        Assert.True(MainData.Instance.isVibration);
    }

    [Fact]
    public void Tickets_from_the_booth_buy_an_upgrade_to_its_last_level()
    {
        using var game = TestGame.Start();
        // Longer frames let up to 300 seconds of earning per level pass in fewer steps.
        game.FrameLength = TimeSpan.FromSeconds(0.1);
        var (shop, card) = (Ui.upgradesPanel, Ui.upgradesPanel.earningsUpgradeButton);
        game.Click("GeneralUpButton");

        // Each pass buys one level starting from level 1, so UpgradeLevels - 1 purchases reach the
        // last one.
        for (var level = 1; level < Rewards.UpgradeLevels; level++)
        {
            game.RunUntil(() => card.IsInteractable, withinSeconds: 300);
            Assert.Equal($"LEVEL {level}", shop.earningsUpgradeLevelText.Text);
            Assert.True(shop.earningsUpgradePricePanel.Owner.IsActiveInHierarchy);
            game.Click("EarningsUpgradeButton");
        }

        Assert.Equal($"MAX {Rewards.UpgradeLevels}", shop.earningsUpgradeLevelText.Text);
        Assert.False(shop.earningsUpgradeCostText.Owner.IsActiveInHierarchy);
        Assert.Equal(("LEVEL 1", "LEVEL 1"), (shop.amountUpgradeLevelText.Text, shop.moveUpgradeLevelText.Text));
    }

    [Fact]
    public void The_wheel_rests_in_view_with_every_label_upright_on_the_prize_that_it_then_gives()
    {
        using var game = TestGame.Start();
        game.AwaitNetworkTime();
        game.FrameLength = TimeSpan.FromSeconds(0.05);
        game.Click("RouletteOpenButton");
        var pointer = Ui.rouletteGamePanel.spinnerArrow.Transform;

        // Spins until each index of Rewards.Wheel has come up. A repeated prize is checked again
        // but does not enlarge the set, so the number of rounds varies.
        for (HashSet<int> seen = []; seen.Count < Rewards.Wheel.Length; seen.Add(Wheel.rolledValue))
        {
            Wheel.freeSpin.freeSpins = 2;
            game.Click("RouletteSpinButton");
            game.RunUntil(() => !Wheel.isSpinning, withinSeconds: 10);
            game.RunFor(0.8);

            var labels = Wheel.slots.SelectMany(slot => slot.descriptionText)
                .Where(label => label.Owner.IsActiveInHierarchy).ToArray();
            // A dot product over 0.999 allows a tilt of about 2.5 degrees.
            Assert.All(labels, label => Assert.True(Vector3.Dot(label.Transform.Up, Wheel.Transform.Up) > 0.999f));
            // The label nearest the pointer is the one a player would read as the prize.
            var shown = labels.MinBy(label => Vector3.Distance(label.Transform.Position, pointer.Position))!;
            var prizes = Wheel.slots.SelectMany(slot => slot.bonusGOs);
            var (prize, amount) = Rewards.Wheel[Wheel.rolledValue];
            Assert.Equal(
                (PrizeLook.Of(prize).Name, $"{amount}"),
                (prizes.Single(shown.Owner.IsBelow).Name, shown.Text));
            // 0.8 seconds after the stop the win panel must still be unseen, so that the player
            // can see where the wheel rests.
            Assert.Equal((1f, 0f), (OpacityOf(Ui.rouletteGamePanel), OpacityOf(Ui.rouletteWinPanel)));
            Assert.Null(TestGame.Reachable("RouletteSpinButton"));

            game.RunUntil(() => TestGame.Reachable("RouletteTakeRewardButton") is not null, withinSeconds: 3);
            AssertGives(game, "RouletteTakeRewardButton", prize, amount);
        }
    }

    [Fact]
    public void Each_gift_can_be_taken_even_if_the_pop_up_was_closed_while_it_unwrapped()
    {
        using var game = TestGame.Start();
        game.AwaitNetworkTime();

        foreach (var (prize, amount, minutes) in Rewards.Gifts)
        {
            Assert.Null(TestGame.Reachable("DailyOpenButton"));
            // The wait counts from the gift before, so the clock moves on by each gift's minutes
            // in turn.
            game.Time.Advance(TimeSpan.FromMinutes(minutes));
            game.Click("DailyOpenButton");
            game.RunUntil(() => TestGame.Reachable("ClaimX2Button") is not null, withinSeconds: 2);
            // Closing here leaves the gift opened but unclaimed; it must still be there to claim
            // after three seconds out of sight.
            game.Click("CloseButton");
            game.RunFor(3);

            game.Click("GiftOpenButton");
            game.RunFor(0.5);
            AssertGives(game, "ClaimButton", prize, amount);
            game.Click("CloseButton");
            game.RunFor(1.5);
        }

        Assert.Equal("DONE", Ui.sideBoostButtonPanel.giftCounterMainUIText.Text);
    }

    private static float OpacityOf(PanelBinding panel) => panel.current.Require<OpacityGroup>().Opacity;

    private static void AssertGives(TestGame game, string button, BonusType prize, int amount)
    {
        var before = Held(prize);
        game.Click(button);
        // The tolerance covers the bonus time that runs down while the click's frames pass.
        Assert.Equal(amount, Held(prize) - before, tolerance: 0.2f);
    }

    private static float Held(BonusType prize) => prize == Rewards.Spins
        ? Wheel.freeSpin.freeSpins
        : BonusController.Instance.houses[0].bonuses.Single(bonus => bonus.bonusType == prize).activeTime;
}
