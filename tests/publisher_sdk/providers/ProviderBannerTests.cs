/*
 * Shows and hides banners through each provider and checks the screen, the events and the number
 * of requests, because one loaded banner is meant to be kept and used again.
 */
using Pierside.Device.Simulated;
using static Tembrook.HyperCasual.Tests.ProviderRun;

namespace Tembrook.HyperCasual.Tests;

public sealed class ProviderBannerTests
{
    [Theory]
    [InlineData(IronSource, "show hide", false)]
    [InlineData(IronSource, "show hide show", true)]
    [InlineData(MoPub, "show hide", false)]
    [InlineData(MoPub, "show hide show", true)]
    [InlineData(Huawei, "show hide", false)]
    [InlineData(Huawei, "show hide show", true)]
    public void The_last_wish_during_a_load_decides_and_one_load_serves_all(string provider, string wishes, bool shows)
    {
        using var ads = Loaded(provider);
        foreach (var wish in wishes.Split(' '))
        {
            (wish == "show" ? ads.Provider.ShowBanner : (Action)ads.Provider.HideBanner)();
            // A single step keeps the next wish within the load that the first one started.
            ads.Run.Step();
        }

        ads.Run.RunFor(2);
        Assert.Equal(shows, ads.IsBannerOnScreen);

        ads.Provider.ShowBanner();
        ads.Run.Step(2);
        // Drops the events of loading and showing, so that only the click and the hiding are
        // compared.
        ads.TakeEvents();
        ads.Run.Click(World.FindNamed("Strip")!.Require<UiRect>().ScreenCenter);
        ads.Run.Step(2);
        ads.Provider.HideBanner();
        ads.Run.Step(2);
        Assert.Equal("ClickOnBanner BannerHide", ads.TakeEvents());
        Assert.False(ads.IsBannerOnScreen);
        // Hiding and showing again has reused the loaded banner.
        Assert.Equal(1, ads.RequestsFor(AdFormat.Banner));
    }

    [Theory]
    [InlineData(IronSource, true)]
    [InlineData(IronSource, false)]
    [InlineData(MoPub, true)]
    [InlineData(MoPub, false)]
    public void A_failed_load_is_repeated_unless_the_banner_is_hidden_first(string provider, bool staysWanted)
    {
        using var ads = Loaded(provider);
        ads.Network.HasFill = false;
        // Acts at the moment the failure is announced: fill is back before the repeat, and a
        // banner hidden here gets no second request.
        ads.Provider.BannerIsNotShownEvent += () =>
        {
            ads.Network.HasFill = true;
            if (!staysWanted)
                ads.Provider.HideBanner();
        };

        ads.Provider.ShowBanner();
        ads.Run.RunFor(2);

        // A banner still wanted takes two requests, the failed one and its repeat.
        Assert.Equal((staysWanted, staysWanted ? 2 : 1), (ads.IsBannerOnScreen, ads.RequestsFor(AdFormat.Banner)));
    }
}
