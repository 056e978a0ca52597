/*
 * Plays through the game's ads, from a first launch to single requests, and checks what each one
 * pays. Offer opens a purse, and AskForVideo takes a callback that deals with the ad on screen,
 * then gives back the outcome and the money gained by that one request. The network's switches
 * hold until they are set back, so the order of the requests within a test matters. The
 * interstitial tests raise the tile event through Unlock, which watches any ad that comes and
 * returns one flag a tile.
 */
using Tembrook.HyperCasual;
using static Pierside.Content.Tests.AdGame;

namespace Pierside.Content.Tests;

public sealed class AdRoadTests
{
    private const int Doubled = 2 * Earnings.LostPurse;

    [Theory]
    [MemberData(nameof(Providers), MemberType = typeof(AdGame))]
    public void From_a_first_launch_a_player_doubles_purses_and_meets_a_house_video_and_an_interstitial(string provider)
    {
        using var ads = new AdGame(provider);
        var game = ads.Game;
        game.FrameLength *= 2;
        List<bool> wereHouseAds = [];

        // The third request brings the house video, although the one before it was cancelled, so a
        // cancelled video counts towards the house interval too.
        Assert.Equal((Success, Doubled), FindPurseAndWatch(seconds: 7));
        Assert.Equal((Cancel, 0), FindPurseAndWatch(seconds: 2));
        Assert.Equal((Success, Doubled), FindPurseAndWatch(seconds: 7));
        Assert.Equal([false, false, true], wereHouseAds);
        // Comparing with true turns an unset consent into false, so each line checks both that the
        // provider in use was given its consent and that the other two were not.
        Assert.Equal(provider == IronSource, Mediation.IronSource.HasConsent == true);
        Assert.Equal(provider == MoPub, Mediation.MoPub.HasPartnerConsent == true);
        Assert.Equal(provider == Huawei, Mediation.Huawei.HasConsent == true);

        var closes = 0;
        VTSDK.InterstitialCloseEvent += () => closes++;
        game.RunFor(90);
        game.Bot.PlayUntil(() => closes > 0, withinSeconds: 600);
        // An interstitial waits for the third tile, and for an ad that is ready.
        Assert.InRange(game.Tiles.Count(tile => tile.isUnlocked && !tile.IsVisibleAtStart), 3, 4);
        // The walk back gives a second interstitial time to turn up, which would raise the count
        // above one.
        game.WalkTo(PierMap.PlayerStart);
        Assert.Equal(1, closes);
        Assert.Empty(game.Console.Warnings);

        (string, int) FindPurseAndWatch(int seconds)
        {
            game.Bot.FindPurse();
            return ads.AskForVideo(then: () =>
            {
                // The ad takes some frames to open, and the house video can be told from the
                // network's only by a label on it while it is on screen.
                game.RunUntil(() => game.Ad is not null, withinSeconds: 1);
                wereHouseAds.Add(game.Ad!.Root.GetAllBelow<Label>().Any(label => label.Text == "Get Pancake Peak"));
                game.CloseAd(seconds);
            });
        }
    }

    [Theory]
    [MemberData(nameof(Providers), MemberType = typeof(AdGame))]
    public void Every_request_ends_in_one_outcome_whatever_the_network_does(string provider)
    {
        using var ads = new AdGame(provider, houseInterval: "-1");
        var (game, network) = (ads.Game, Mediation.Network);
        ads.Settle();

        // A video that is ready but fails to show must end the request as a failure and pay
        // nothing.
        network.FailsToShow = true;
        Assert.Equal((Fail, 0), Request());
        network.FailsToShow = false;

        Assert.Equal((Cancel, 0), Request(then: () =>
        {
            game.RunFor(1);
            game.Runtime.Input.PressKey(Key.Escape);
        }));

        // The reward arrives half a second late, which each of the providers still accepts.
        network.RewardDelay = TimeSpan.FromSeconds(0.5);
        Assert.Equal((Success, 20), Request(then: game.WatchAd));

        // Two of the providers give a reward a second to arrive, and must not take back their cancel after that.
        network.RewardDelay = TimeSpan.FromSeconds(3);
        Assert.Equal(provider == Huawei ? (Success, 20) : (Cancel, 0), Request(then: game.WatchAd));
        network.RewardDelay = TimeSpan.Zero;

        Assert.Equal((Cancel, 0), Request(then: () => game.CloseAd(afterSeconds: 1)));

        // The offer is made while a video is still ready, and only then do the loaded ads expire.
        // Request would not do here, because it waits for a ready video first.
        Offer(10);
        network.HasFill = false;
        network.ExpireLoadedAds();
        Assert.Equal((Fail, 0), ads.AskForVideo());

        network.HasFill = true;
        Assert.Equal((Success, 20), Request(then: game.WatchAd));
        // Each success pays 20, twice the offer of 10. The late reward and the last request make
        // 40, and Huawei adds 20 for the reward that came after three seconds.
        Assert.Equal(provider == Huawei ? 60 : 40, game.Money);

        (string, int) Request(Action? then = null)
        {
            game.RunUntil(() => AdSDKCtrl.IsRewardedReady(AdSDKCtrl.instance!.CashBonusPlacement));
            Offer(10);
            return ads.AskForVideo(then);
        }
    }

    [Fact]
    public void A_house_video_ends_in_one_outcome_too()
    {
        using var ads = new AdGame(houseInterval: "1");
        ads.Settle();

        Offer(10);
        Assert.Equal((Cancel, 0), ads.AskForVideo(then: () => ads.Game.CloseAd(afterSeconds: 1)));
        Offer(10);
        // Following the link after seven seconds still counts as a video watched to its end.
        Assert.Equal((Success, 20), ads.AskForVideo(then: () =>
        {
            ads.Game.RunFor(7);
            ads.Game.Click("Link");
        }));
        Offer(10);
        // A house video cannot be shown without this folder. It goes after the offer, so that the
        // failure comes from the request itself.
        Directory.Delete(Path.Combine(ads.Game.DataFolder, "Temp"), recursive: true);
        Assert.Equal((Fail, 0), ads.AskForVideo());
    }

    [Fact]
    public void An_interstitial_waits_for_both_its_tiles_and_its_time_and_a_video_restarts_only_the_time()
    {
        using var ads = new AdGame();
        var game = ads.Game;
        game.FrameLength *= 6;

        game.RunFor(90);
        // The time is already up, so the third tile brings the ad. The next three bring none,
        // because that ad restarted the time.
        Assert.Equal([false, false, true], Unlock(game, tiles: 3));
        Assert.Equal([false, false, false], Unlock(game, tiles: 3));
        game.RunFor(80);
        Assert.Equal([false], Unlock(game, tiles: 1));
        // Now tiles and time are both enough, but an ad comes with a tile and not by the clock
        // alone.
        game.RunFor(10);
        Assert.Null(game.Ad);
        Assert.Equal([true], Unlock(game, tiles: 1));

        // Two tiles and 90 seconds leave one tile missing. The video then restarts the time, so
        // the third tile brings nothing, but the tiles stay counted: after another 90 seconds a
        // single one is enough.
        Assert.Equal([false, false], Unlock(game, tiles: 2));
        game.RunFor(90);
        Offer(10);
        ads.AskForVideo(then: game.WatchAd);
        Assert.Equal([false], Unlock(game, tiles: 1));
        game.RunFor(90);
        Assert.Equal([true], Unlock(game, tiles: 1));
    }

    [Fact]
    public void An_interstitial_that_is_due_but_not_ready_comes_with_the_next_tile()
    {
        using var ads = new AdGame(houseInterval: "-1");
        var (game, network) = (ads.Game, Mediation.Network);
        game.FrameLength *= 6;
        network.HasFill = false;
        network.ExpireLoadedAds();
        game.RunFor(90);
        // Tiles and time are both met at the third tile, but nothing is loaded. The claim is kept,
        // so one more tile brings the ad once the network has filled again.
        Assert.Equal([false, false, false], Unlock(game, tiles: 3));

        network.HasFill = true;
        game.RunUntil(() => AdSDKCtrl.IsInterstitialReady(AdSDKCtrl.instance!.InterstitialPlacement), 300);
        Assert.Equal([true], Unlock(game, tiles: 1));
    }

    private static List<bool> Unlock(TestGame game, int tiles) =>
        [.. Enumerable.Range(0, tiles).Select(_ => TileBringsAnAd(game))];

    /// <summary>
    /// Raises the event without unlocking a real tile and allows half a second for an ad to open.
    /// The ad is watched to its end, so that the next tile starts with a clear screen.
    /// </summary>
    private static bool TileBringsAnAd(TestGame game)
    {
        EventController.TriggerEvent(EventController.EventTypes.TileUnlockingFinished, "");
        game.RunFor(0.5);
        if (game.Ad is null)
            return false;

        game.WatchAd();
        return true;
    }
}
