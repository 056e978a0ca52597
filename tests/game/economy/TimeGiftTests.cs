/*
 * Tests the daily row of timed gifts against the network time: waiting, taking, restarts, midnight
 * and a server that fails. TakeGift opens the panel and waits until the current gift can be taken,
 * and ComeBackAfter covers the long waits. Cards and Counter turn the panel's state into short
 * strings, so that one assertion covers the whole row.
 */
using static Pierside.Tests.Rewards;

namespace Pierside.Tests;

public class TimeGiftTests
{
    private static TimeGiftPanel Gifts => TimeGiftPanel.Instance;

    private static string Counter => Side.giftCounterMainUIText.Text;

    /// <summary>The cards as they look: x for taken, * for the current gift and a dot for a later one.</summary>
    private static string Cards => string.Concat(Gifts.rewards.Select(gift =>
        (gift.takenGO.IsActive, gift.activeGO.IsActive, gift.timer.Owner.IsActive) switch
        {
            (true, false, false) => 'x',
            (false, true, true) => '*',
            (false, false, true) => '.',
            _ => '?',
        }));

    [Fact]
    public void A_day_of_gifts_goes_on_after_a_restart_and_begins_again_at_the_first_start_after_midnight()
    {
        using var run = Start();
        // The first wait is 10 s, and two steps have already passed. Fractions are cut, so 9 is
        // shown.
        Assert.Equal(("*....", "00:00:09"), (Cards, Counter));
        // The third gift waits 1:30:45, shown on its card as 90 whole minutes.
        Assert.Equal(("900 sec", "90 min"), (Gifts.rewards[2].effectText.Text, Gifts.rewards[2].timer.Text));

        TakeGift(run);
        Assert.Equal(600f, Boost.activeTime);
        TakeGift(run);
        run.ComeBackAfter(TimeSpan.FromHours(1));
        // One spin at the start and 2 from the prize of 2.7 make 3.
        Assert.Equal(("xx*..", 3), (Cards, Roulette.freeSpin.freeSpins));
        // The wait of 1:30:45 began when the second gift was taken, and the hour away leaves about
        // 30:45. The 31 minutes that follow cover the rest.
        Assert.StartsWith("00:30:4", Counter);

        run.ComeBackAfter(TimeSpan.FromMinutes(31));
        Assert.Equal("READY", Counter);
        TakeGift(run);
        TakeGift(run);
        TakeGift(run);
        run.RunFor(1.1);
        AssertDone();
        run.ComeBackAfter(TimeSpan.FromHours(12));
        AssertDone();

        // The clock starts at 10:00 UTC. The absences of 1 h, 31 min and 12 h bring it to about
        // 23:31, and this hour takes it past midnight.
        run.Time.Advance(TimeSpan.FromHours(1));
        run.RunFor(2);
        Assert.Equal(("DONE", 2), (Counter, TimeManager.Instance.internetTime?.Day));
        // Midnight alone changes nothing in a running game. A new start, even without an absence,
        // begins the row again.
        run.ComeBackAfter(TimeSpan.Zero);
        Assert.Equal(("*....", "00:00:09", false), (Cards, Counter, Gifts.noMoreGiftsGO!.IsActive));

        static void AssertDone() =>
            Assert.Equal(("xxxxx", "DONE", true), (Cards, Counter, Gifts.noMoreGiftsGO!.IsActive));
    }

    /// <summary>
    /// At 10:00 UTC it is 19:00 in the zone at +9, five hours before midnight, and 23:00 of the day
    /// before in the zone at -11, one hour before it.
    /// </summary>
    [Theory]
    [InlineData(9, 5)]
    [InlineData(-11, 1)]
    public void The_day_ends_at_the_devices_own_midnight(int zoneOffset, int hoursLeft)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("zone", TimeSpan.FromHours(zoneOffset), null, null);
        using var run = Start(zone: zone);
        TakeGift(run);

        // Waiting for the first gift has used up some seconds, which fit into the minute left
        // here. The next minute then surely crosses midnight.
        run.ComeBackAfter(TimeSpan.FromHours(hoursLeft) - TimeSpan.FromMinutes(1));
        Assert.Equal("x*...", Cards);
        run.ComeBackAfter(TimeSpan.FromMinutes(1));
        Assert.Equal("*....", Cards);
    }

    [Fact]
    public void A_due_gift_offers_the_doubled_take_first_and_is_granted_only_once()
    {
        using var run = Start();
        run.RunUntil(() => Counter == "READY", withinSeconds: 11);
        // A due gift is not enough: the doubled take becomes usable only after the panel has been
        // opened.
        Assert.False(Gifts.takeX2Button.IsUsable());

        Side.giftOpenButton.Press();
        run.RunUntil(Gifts.takeX2Button.IsUsable, withinSeconds: 1.1);
        Gifts.takeX2Button.Press();
        run.RunFor(1.9);
        Assert.Equal((false, "*...."), (Gifts.takeButton.IsUsable(), Cards));

        run.RunFor(5);
        Gifts.takeButton.Press();
        // The second click goes round the check in Press. A second grant would show as 1200 s or
        // as a second card taken.
        Gifts.takeButton.Clicked.Raise();
        Assert.Equal((600f, "x*...", false), (Boost.activeTime, Cards, Gifts.takeX2Button.IsUsable()));

        Ui.timeGiftPanel.closeButton.Press();
        Assert.False(Ui.timeGiftPanel.IsShown());
    }

    [Fact]
    public void With_the_time_server_down_the_gifts_stay_hidden_and_stored_spins_can_still_be_spent()
    {
        using var run = Start(server: (_, _) => throw new IOException("down"));
        run.RunFor(30);
        Assert.Contains("NETWORK ERROR", run.Console.Infos);
        Assert.Equal((false, ""), (Side.giftOpenButtonPanel.IsActive, Side.rouletteNextFreeSpinText.Text));
        // Without network time nothing is stored under these keys.
        Assert.DoesNotContain(["hours24key", "nextTimeGiftKey", "FreeSpin"], PlayerPrefs.HasKey);

        Side.rouletteOpenButton.Press();
        Ui.rouletteGamePanel.rouletteSpinButton.Press();
        run.RunUntil(() => Ui.rouletteWinPanel.IsShown());
    }

    [Fact]
    public void Ticking_timers_make_no_garbage_but_their_new_texts()
    {
        // Long enough to keep the boost's timer running through the warm-up and the measurement.
        using var run = Start();
        Boost.Activate(1000f);
        Roulette.ShowPanel();
        Gifts.ShowPanel();
        // Also passes the first gift's 10 s, so its change to READY is not measured.
        run.RunFor(15);

        // A string of eight characters, such as 00:00:09, takes 22 + 2 × 8 = 38 bytes in a 64-bit
        // process, rounded up to 40. The limit allows three such texts a second.
        const int TextSize = 40;
        Assert.InRange(run.GarbagePerSecond(), 0, 3 * TextSize);
    }

    private static void TakeGift(GameRun run)
    {
        Side.giftOpenButton.Press();
        // Covers the waits of 10 s and 1 min. Before the third gift the caller has to move the
        // clock on.
        run.RunUntil(Gifts.takeButton.IsUsable, withinSeconds: 65);
        Gifts.takeButton.Press();
    }
}
