using Tembrook.HyperCasual;

namespace Pierside.Benchmarks;

/// <summary>What breaks into a long stretch of play: videos, interstitials, the app in the background, other scenes.</summary>
internal sealed class Interruptions(TestGame game)
{
    private const double SecondsAway = 45;
    private const int Kinds = 4;

    private int next;

    public int Videos { get; private set; }

    public int Interstitials { get; private set; }

    public int Pauses { get; private set; }

    public int SceneLoads { get; private set; }

    public bool IsBetweenRounds => next % Kinds == 0;

    /// <summary>The next in turn, so that every kind comes round within a few minutes.</summary>
    public void Next()
    {
        switch (next++ % Kinds)
        {
            case 0:
                WatchVideo();
                break;
            case 1:
                WatchInterstitial();
                break;
            case 2:
                GoAway();
                break;
            default:
                VisitScene(SceneLoads % 2 == 0 ? "workshop" : "empty");
                break;
        }
    }

    /// <summary>Walks into a purse and doubles it with a video, or takes it as it is when none is ready.</summary>
    private void WatchVideo()
    {
        game.Bot.FindPurse();
        game.RunFor(0.5);
        if (World.Find<MoneyBonusPanel>()!.AdButton.IsInteractable)
        {
            game.Click("PurseVideoButton");
            game.WatchAd();
            Videos++;
        }
        else
        {
            game.Click("PurseTakeButton");
        }

        game.RunFor(0.5);
    }

    private void WatchInterstitial()
    {
        var placement = AdSDKCtrl.instance!.InterstitialPlacement;
        if (!AdSDKCtrl.IsInterstitialReady(placement))
            return;

        VTSDK.ShowInterstitial(placement);
        game.WatchAd();
        Interstitials++;
    }

    /// <summary>The window goes out of sight and comes back, as an app goes to the background on a phone.</summary>
    private void GoAway()
    {
        game.Runtime.SetFocus(false);
        game.Runtime.SetPaused(true);
        game.RunFor(SecondsAway);
        game.Runtime.SetPaused(false);
        game.Runtime.SetFocus(true);
        game.RunFor(1);
        Pauses++;
    }

    private void VisitScene(string name)
    {
        World.Load(name);
        game.RunFor(5);
        World.Load("pier");
        game.Step();
        game.TapToStart();
        SceneLoads++;
    }
}
