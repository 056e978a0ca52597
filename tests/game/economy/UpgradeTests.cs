/*
 * Buys upgrades through the panel's buttons and through AddLevel, then checks money, levels,
 * haptics and button looks. Every test starts with StartShop, whose setup adds the shop, limits
 * the three upgrade lines and gives the amount button its looks. Shop and Data are looked up on
 * each access, so after a restart they refer to the manager of the new session.
 */
using static Pierside.Tests.Rewards;
using static UpgradeSystem;

namespace Pierside.Tests;

public class UpgradeTests
{
    private static UpgradeSystem Shop => UpgradeSystem.Instance;

    private static MainData Data => MainData.Instance;

    private static GeneratedUI.UpgradesPanel Panel => Ui.upgradesPanel;

    /// <summary>
    /// The cost is 100 at level 0 and 220 at level 1, and having exactly that much is enough. At
    /// level 9 it lies just above 1900, so 1900 fails and 1900.001 passes. The maximum of 11 counts
    /// level 0, so level 10 has nothing left to sell.
    /// </summary>
    [Theory]
    [InlineData(0, 100, true)]
    [InlineData(1, 219.99, false)]
    [InlineData(1, 220, true)]
    [InlineData(9, 1900, false)]
    [InlineData(9, 1900.001, true)]
    [InlineData(10, 1e9, false)] // the highest level
    public void A_level_is_sold_when_the_money_reaches_its_cost_and_the_line_is_not_at_its_end(
        int level, double money, bool isSold)
    {
        using var run = StartShop();
        (Data.speedUpgradeLevel, Data.money) = (level, money);

        Panel.moveUpgradeButton.Press();

        Assert.Equal(isSold ? (level + 1, 1) : (level, 0), (Data.speedUpgradeLevel, run.Haptics.Impacts.Count));
        Assert.Equal(isSold ? 0 : money, Data.money, tolerance: 0.001);
    }

    [Fact]
    public void Each_button_buys_its_own_line_and_the_levels_are_kept()
    {
        using var run = StartShop();
        Data.AddMoney(1000);

        Panel.amountUpgradeButton.Press();
        Panel.amountUpgradeButton.Press();
        Panel.earningsUpgradeButton.Press();
        Shop.AddLevel(UpgradeType.Speed, 5);
        run.Restart();

        Assert.Equal((2, 5, 1), (Data.netUpgradeLevel, Data.speedUpgradeLevel, Data.earningUpgradeLevel));
        // The run starts with 200, so 1200 - 100 - 220 - 100 leaves 780. AddLevel charges nothing
        // for its five speed levels.
        Assert.Equal((780, false), (Data.money, PlayerPrefs.HasKey("money")));
    }

    [Fact]
    public void An_open_shop_shows_what_can_be_afforded_and_what_is_sold_out_without_garbage()
    {
        using var run = StartShop();
        Shop.ShowPanel();
        Assert.True(Panel.IsShown());
        AssertLook(0, "100", "LEVEL 1");

        // This leaves 100 of the starting 200, less than the next cost of 220, so the button
        // changes to look 1.
        Panel.amountUpgradeButton.Press();
        AssertLook(1, "220", "LEVEL 2");
        Assert.Equal(0, run.GarbagePerSecond());

        Shop.HidePanel();
        Assert.False(Panel.IsShown());
        // The money is now exactly 220, but a hidden panel keeps its old look until it is shown
        // again.
        Data.AddMoney(120);
        AssertLook(1, "220", "LEVEL 2");

        Shop.ShowPanel();
        Panel.amountUpgradeButton.Press();
        AssertLook(2, "", "MAX 3");

        void AssertLook(int id, params string[] texts)
        {
            run.Step(2);
            var looks = Panel.amountUpgradeButton.Owner.Require<ButtonOutlook>();
            Assert.Equal(id, looks.currentOutlookId);
            Assert.Equal(texts, looks.outlooks[id].texts.Select(label => label.Text));
        }
    }

    /// <summary>Only the first of the three buttons has looks.</summary>
    private static GameRun StartShop() => new(() =>
    {
        new SceneObject("shop").Add<UpgradeSystem>();
        var data = World.Find<MainData>()!;
        (data.maxNetUpgradeLevel, data.maxSpeedUpgradeLevel, data.maxEarningUpgradeLevel) = (3, 11, 2);
        var button = World.FindNamed("AmountUpgradeButton")!;
        button.Add(new ButtonOutlook { isInitOulookOnAwake = true, outlooks = [Look(), Look(), Look()] });

        ButtonOutlook.Outlook Look() =>
            new() { isInteractable = true, texts = [Venue.Label(button), Venue.Label(button)] };
    });
}
