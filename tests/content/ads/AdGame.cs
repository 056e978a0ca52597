using Pierside.Device;
using Pierside.Device.Simulated;
using Tembrook.HyperCasual;

namespace Pierside.Content.Tests;

/// <summary>A first launch of the whole game on a device that gets its ads from the given provider.</summary>
internal sealed class AdGame : IDisposable
{
    public const string IronSource = "IS", MoPub = "MP", Huawei = "Huawei";
    public const string Success = "success", Cancel = "cancel", Fail = "fail";

    /// <summary>Longer than any provider takes to report an outcome and to load its next video.</summary>
    private const int SettlingSeconds = 5;

    /// <summary>Each with the money that the player had before the game heard of it.</summary>
    private readonly List<(string Name, int Savings)> outcomes = [];

    /// <param name="houseInterval">The remote value; when empty, the packaged one holds.</param>
    public AdGame(string provider = IronSource, string houseInterval = "")
    {
        Game = TestGame.Start(configure: options =>
        {
            Write("remote_config.json", new
            {
                ads_mediation = provider,
                PlumoRewardedInterval = houseInterval,
                PlumoInterstitialInterval = houseInterval,
            });
            if (provider == Huawei)
                Write(DeviceProfile.FileName, new { applicationId = "com.tembrook.pierside.huawei" });
            return options;

            void Write(string file, object values) => File.WriteAllText(
                Path.Combine(options.DataFolder, file), System.Text.Json.JsonSerializer.Serialize(values));
        });
        VTSDK.VideoSuccessEvent += () => outcomes.Add((Success, Game.Money));
        VTSDK.VideoCancelEvent += () => outcomes.Add((Cancel, Game.Money));
        VTSDK.VideoFailEvent += () => outcomes.Add((Fail, Game.Money));
    }

    public static TheoryData<string> Providers => [IronSource, MoPub, Huawei];

    public static SimulatedMediation Mediation => Phone.Get<SimulatedMediation>();

    public static MoneyBonusPanel Panel => World.Find<MoneyBonusPanel>()!;

    public TestGame Game { get; }

    public void Dispose() => Game.Dispose();

    /// <summary>Opens the pop-up as a purse would.</summary>
    public static void Offer(object amount) =>
        EventController.TriggerEvent(EventController.EventTypes.CashBonusPickup, $"{amount}");

    public void Settle() => Game.RunFor(SettlingSeconds);

    /// <summary>Clicks the video button, and answers the one outcome and what it paid.</summary>
    public (string Outcome, int Paid) AskForVideo(Action? then = null)
    {
        outcomes.Clear();
        Game.RunFor(0.5);
        Game.Click("PurseVideoButton");
        then?.Invoke();
        Game.RunUntil(() => outcomes.Count > 0, SettlingSeconds);
        var paid = Game.Money - outcomes[0].Savings;
        Settle();

        Assert.Null(Game.Ad);
        return (Assert.Single(outcomes).Name, paid);
    }
}
