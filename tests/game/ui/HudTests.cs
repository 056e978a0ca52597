/*
 * Covers the HUD counters, the percentage sign and the easing amount label, under a comma culture.
 * Announce sends a money/stars payload through EventController, where a trailing i asks for a jump
 * and its absence for a roll. UIController acts on it and writes to the two labels, which field
 * initialisers create before the constructor hands them over.
 */
namespace Pierside.Tests;

public sealed class HudTests : IDisposable
{
    private readonly GameRun run = new(culture: GameRun.CommaCulture);
    private readonly Label money = NewLabel();
    private readonly Label stars = NewLabel();
    private readonly UIController hud;

    public HudTests() => hud = new SceneObject("hud").Add(new UIController { MoneyText = money, StarsText = stars });

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("120/5/i", "150/5", "150", "5", 0.93)]
    [InlineData("0/0/i", "1000/0", "1000", "0", 4.33)]
    [InlineData("0/0/i", "0/1000", "0", "1000", 2.6)]
    [InlineData("150/5/i", "120/5", "120", "5", 0.87)]
    public void The_counters_roll_to_new_totals(
        string from, string to, string moneyText, string starsText, double seconds)
    {
        Announce(from);
        Announce(to);

        run.RunUntil(() => money.Text == moneyText && stars.Text == starsText);

        // No frame passes before the roll, so the game time is its length. That does not grow in
        // step with the distance: 30 takes 0.93 s, but 1000 only 4.33 s.
        Assert.Equal(seconds, Clock.GameTime, tolerance: 0.05);
    }

    [Theory]
    [InlineData("12345/ 6 /i", "12345", "6")]
    [InlineData("x/7/i", "20", "7")]
    [InlineData("30/7/I", "20", "2")]
    [InlineData("i", "20", "2")]
    public void A_jump_takes_the_parts_that_are_numbers(string payload, string moneyText, string starsText)
    {
        Announce("20/2/i");

        Announce(payload);

        Assert.Equal((moneyText, starsText), (money.Text, stars.Text));
    }

    [Fact]
    public void A_destroyed_hud_stops_listening()
    {
        hud.DestroyNow();

        Announce("20/2/i");

        // The label is an object of its own and outlives the HUD, so it would show an update that
        // still came through.
        Assert.Equal("", money.Text);
    }

    [Theory]
    [InlineData(0.456f, "45%")]
    [InlineData(0.999f, "99%")]
    [InlineData(1f, "100%")]
    public void Progress_is_rounded_down(float progress, string expected)
    {
        var sign = NewSign();
        sign.SetProgress(0.04f);

        sign.SetProgress(progress);

        // 45.6 is cut to 45, so 100% appears only at a full 1, while the fill keeps the exact
        // value.
        Assert.Equal((progress, expected), (sign.OperatedImage!.FillAmount, sign.OperatedText!.Text));
    }

    [Fact]
    public void A_label_eases_toward_a_stored_amount_once_there_is_one()
    {
        var label = NewEasingLabel();
        run.RunFor(1);
        Assert.Equal("", label.Text);

        CacheUtil.Set("amount", 1500.0);
        run.Step();
        // One frame at a speed of 5 covers 5/60 of the way: 1500 / 12 = 125.
        Assert.Equal("125", label.Text);
        run.RunFor(2);
        Assert.Equal("1,50k", label.Text);
    }

    [Fact]
    public void Numbers_that_read_the_same_make_no_garbage()
    {
        var sign = NewSign();
        NewEasingLabel();
        CacheUtil.Set("amount", 1500.0);
        Announce("5000/400/i");
        // Lets the amount label settle on its final text. While it is still easing, each new
        // number would need a new string.
        run.RunFor(2);

        var garbage = Garbage.Of(() =>
        {
            sign.SetProgress(0.5f);
            Announce("5000/400/i");
            run.Step();
        });

        Assert.Equal(0, garbage);
    }

    private static Label NewLabel() => new SceneObject("label").Add<Label>();

    private static UIPercentageCounter NewSign() => new SceneObject("sign").Add(
        new UIPercentageCounter { OperatedImage = new SceneObject("fill").Add<Image>(), OperatedText = NewLabel() });

    /// <summary>
    /// Returns the text label and not the component, as the text is what a test reads.
    /// </summary>
    private static Label NewEasingLabel() => new SceneObject("amount")
        .Add(new SetValueWithAnim { valueName = "amount", valueText = NewLabel(), animSpeed = 5f }).valueText!;

    private static void Announce(string totals) =>
        EventController.TriggerEvent(EventController.EventTypes.MoneyAmountChanged, totals);
}
