/*
 * Tests the timed bonuses of a location: the offer, its answer, the active time and what is stored
 * of it, and at the end the separate click boost. Most tests use Boost from the Rewards scene and
 * either wait for its offer or call Activate directly. Times are checked shortly before and after
 * each change, so the run lengths depend on the 45 s that Rewards sets as default.
 */
using Pierside.Device;
using static Pierside.Tests.Rewards;

namespace Pierside.Tests;

public class TimedBonusTests
{
    [Fact]
    public void An_offer_comes_after_its_delay_runs_out_with_its_circle_and_grants_nothing_unanswered()
    {
        using var run = Start();
        run.RunUntil(() => Boost.showAnimator.IsOpen());
        Assert.InRange(Clock.GameTime, 30f, 40.1f);

        // The click alone neither grants the bonus nor stops the circle. Of the offer's 30 s, 22.5
        // are gone, which leaves a quarter.
        Boost.button.Press();
        run.RunFor(22.5);
        Assert.Equal(0.25f, Boost.circleSlider.FillAmount, tolerance: 0.01f);
        Assert.True(Boost.showAnimator.IsOpen());

        // 22.5 + 7.6 = 30.1 s, just past the end of the offer.
        run.RunFor(7.6);
        Assert.False(Boost.showAnimator.IsOpen() || Boost.isActive);
    }

    [Fact]
    public void A_reward_ends_the_offer_and_the_next_waits_for_the_active_time_to_run_out()
    {
        using var run = Start();
        run.RunUntil(() => Boost.isShowing);
        // A refused reward leaves the offer open, so it can still be answered below.
        Boost.OnRewardAnswered(isGranted: false);
        Assert.Equal((true, "Report Score failed"), (Boost.isShowing, run.Console.Infos[^1]));

        Boost.OnRewardAnswered(isGranted: true);
        // Adds to the time that is running: 45 s from the reward and 15 here make 60. The checks
        // come at 59.9 and 60.1 s, and the next offer is open by the second.
        Boost.Activate(15f);
        run.RunFor(59.9);
        Assert.Equal((false, true), (Boost.showAnimator.IsOpen(), Boost.timeAnimator.IsOpen()));

        run.RunFor(0.2);
        Assert.Equal((true, false, 0f), (Boost.showAnimator.IsOpen(), Boost.timeAnimator.IsOpen(), Boost.activeTime));
    }

    /// <summary>
    /// Minutes are not turned into hours, so 7200 s read 120:00. The fractions keep the single step
    /// from lowering the second shown.
    /// </summary>
    [Theory]
    [InlineData(9.5f, "00:09")]
    [InlineData(75.9f, "01:15")]
    [InlineData(600.5f, "10:00")]
    [InlineData(7200.5f, "120:00")]
    public void The_timer_shows_whole_minutes_and_seconds(float seconds, string expected)
    {
        using var run = Start();

        Boost.Activate(seconds);
        run.Step();

        Assert.Equal(expected, Boost.timeText!.Text);
    }

    [Fact]
    public void Active_time_stands_still_while_the_game_is_closed_and_goes_with_a_cleared_game()
    {
        var clears = false;
        // The scene code runs again at each restart and reads the captured variable then, so
        // setting clears later affects the next start.
        using var run = Start(() => World.Find<MainData>()!.clearPlayerPrefsOnStart = clears);
        Boost.Activate(100f);
        // Zero stands for the default active time, hence the 45 expected below.
        AutoClick.Activate(0f);

        run.Restart(TimeSpan.FromHours(1));
        Assert.Equal((100f, true, 45f), (Boost.activeTime, Boost.timeAnimator.IsOpen(), AutoClick.activeTime));

        clears = true;
        // Has to come before the restart, which logs this error as it clears.
        run.Console.ExpectError("Player Prefs Cleared");
        run.Restart();
        Assert.Equal((false, 0f), (Boost.isActive, Boost.activeTime));
    }

    [Fact]
    public void A_bonus_is_stored_as_it_starts_and_ends_and_its_time_left_as_the_game_pauses()
    {
        using var run = Start();
        Boost.Activate(10f);
        Assert.Equal((1, 10f), Stored());

        run.RunFor(4);
        run.Runtime.SetPaused(true);
        // 10 - 4 = 6 s are left. The start had stored 10, so this value was written at the pause.
        Assert.Equal(6f, Stored().TimeLeft, tolerance: 0.05f);

        run.Runtime.SetPaused(false);
        run.RunFor(6.5);
        Assert.Equal((0, 0f), Stored());

        // Past the cache, as the next start would find them after the game was ended without quitting.
        static (int IsActive, float TimeLeft) Stored() =>
            (PlayerPrefs.GetInt(Boost.saveString + "isActive"), PlayerPrefs.GetFloat(Boost.saveString + "activeTime"));
    }

    [Fact]
    public void Only_the_selected_location_is_shown_but_the_others_count_down()
    {
        using var run = Start();
        Boost.Activate(1f);

        // Hides "pier", whose boost has 1 s left and must still run out within the 1.1 s.
        BonusController.LocationBonusId = 1;
        run.RunFor(1.1);

        Assert.Equal([false, true], BonusController.Instance.houses.Select(house => house.mainGO.IsActive));
        Assert.False(Boost.isActive);
    }

    [Fact]
    public void Only_taps_on_the_world_during_play_are_felt_and_each_prolongs_the_click_boost()
    {
        // Needs neither roulette nor gifts, so it runs on a plain GameRun, whose bare interface is
        // enough for Ui.
        using var run = new GameRun(() => new SceneObject("boost").Add(new ClickBoost { activateTime = 1f }));
        var cover = Ui.timeGiftPanel.timerPanel;
        run.Click(Screen.Size / 2);
        GameManager.Instance.StartGame();
        // The interface lets clicks through until this label takes them, which puts it between the
        // tap and the world.
        cover.TakesClicks = true;
        run.Click(Screen.Size / 2);
        Assert.False(ClickBoost.Instance.isActivated);

        cover.TakesClicks = false;
        // The second check comes about 1.8 s after the first tap, so the boost of 1 s is still on
        // only because of the second. It runs anew from that tap and does not add up: at about 1.9
        // s it is off, not at 2.
        for (var taps = 0; taps < 2; taps++)
        {
            run.Click(Screen.Size / 2);
            run.RunFor(0.9);
            Assert.True(ClickBoost.Instance.isActivated);
        }

        run.RunFor(0.1);
        Assert.False(ClickBoost.Instance.isActivated);
        // Of the four taps only the last two are felt, as the first came before play and the
        // second hit the label.
        Assert.Equal([ImpactStrength.Light, ImpactStrength.Light], run.Haptics.Impacts);
    }
}
