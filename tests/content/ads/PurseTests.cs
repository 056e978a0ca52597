/*
 * Checks what a purse pays for each way of answering it: the plain button, the video, the close
 * button and calls made straight to GetReward. Each test gets its own AdGame, which the
 * constructor lets settle before a purse is offered. The amounts differ within a test, so that the
 * final sum shows which offers were paid.
 */
using static EventController;
using static Pierside.Content.Tests.AdGame;

namespace Pierside.Content.Tests;

public sealed class PurseTests : IDisposable
{
    private readonly AdGame ads = new(houseInterval: "-1");

    public PurseTests() => ads.Settle();

    private TestGame Game => ads.Game;

    /// <summary>
    /// Holds only after a payout, as the panel's effect is taken to exist.
    /// </summary>
    private static int FlyingCoins => Panel.thisFX!.Owner.Children.Count;

    public void Dispose() => ads.Dispose();

    /// <summary>
    /// One coin flies for every three of money, rounded down: 250 gives 83 and 42 gives 14. Spaces
    /// round the number are ignored, and text that is no number pays 0.
    /// </summary>
    [Theory]
    [InlineData("250", 250, 83)]
    [InlineData(" 42 ", 42, 14)]
    [InlineData("abc", 0, 0)]
    public void The_plain_button_pays_what_is_shown(string payload, int amount, int coins)
    {
        Offer(payload);
        Assert.Equal($"{amount}", Panel.AmountText.Text);

        Game.Click("PurseTakeButton");

        Assert.Equal((amount, coins), (Game.Money, FlyingCoins));
    }

    [Fact]
    public void An_opening_is_claimed_once()
    {
        Offer(10);
        Game.Click("PurseTakeButton");
        ClaimBothWays();
        Offer(100);
        // While the video is on screen its offer is already claimed, so neither way of claiming
        // may pay it a second time.
        Assert.Equal((Success, 200), ads.AskForVideo(then: () =>
        {
            ClaimBothWays();
            Game.WatchAd();
        }));
        Offer(1000);
        Game.Click("PurseCloseButton");
        ClaimBothWays();
        ads.Settle();

        // The plain 10 and the doubled 100 make 210. The 1000 was closed and pays nothing, even
        // when claimed afterwards.
        Assert.Equal(210, Game.Money);
        Assert.Null(Game.Ad);

        static void ClaimBothWays()
        {
            Panel.GetReward(isDoubledByAd: true);
            Panel.GetReward(isDoubledByAd: false);
        }
    }

    [Fact]
    public void A_video_pays_for_its_own_offer_and_leaves_a_later_one_to_be_taken()
    {
        Offer(10);
        Assert.Equal((Success, 20), ads.AskForVideo(then: () =>
        {
            Game.WatchAd();
            Game.RunFor(0.5);
            // A new purse opens before the first video's request is over. Its video button must
            // refuse, or the offer of 500 would be used up by a video that pays for the 10.
            Offer(500);
            Assert.False(Panel.AdButton.IsInteractable);
            Panel.GetReward(isDoubledByAd: true);
        }));

        Game.Click("PurseTakeButton");
        // 20 from the video and 500 from the plain button.
        Assert.Equal(520, Game.Money);
    }

    [Fact]
    public void Without_a_video_its_button_is_grey_and_deaf_for_that_opening()
    {
        var face = World.Find<PurseOffer>()!.VideoFace;
        Mediation.Network.ExpireLoadedAds();
        Game.Step(2);

        Offer(10);
        // A new video has time to load here, yet the button keeps the state it had when the purse
        // opened. The next opening finds that video and lights up.
        ads.Settle();
        Game.Click("PurseVideoButton");
        Assert.True(Panel.IsOffering);
        Assert.False(face.IsActive);

        Game.Click("PurseTakeButton");
        Offer(10);
        Assert.True(face.IsActive);
        Assert.Equal((Success, 20), ads.AskForVideo(then: Game.WatchAd));
    }

    [Fact]
    public void A_panel_can_pay_stars_and_clear_the_pickups()
    {
        // Stays inactive until both components are in place, so that the panel does not start half
        // built.
        var owner = new SceneObject("Stars") { IsActive = false };
        owner.Add<InterfaceScalingPanel>();
        var stars = owner.Add(new MoneyBonusPanel
        {
            ActOnEvent = EventTypes.ActivateSizeBonus,
            AmountText = Panel.AmountText,
            AdButton = Panel.AdButton,
            isStars = true,
            RewardIsRandom = true,
        });
        owner.IsActive = true;
        // A pickup has to be there first, or its absence at the end would prove nothing.
        Game.RunUntil(() => World.Find<BonusObject>() is not null);

        stars.EventListen("250");
        stars.GetReward(isDoubledByAd: false);
        Game.RunFor(2);

        Assert.Equal((0, 250), (Game.Money, Game.Stars));
        Assert.Null(World.Find<BonusObject>());
    }
}
