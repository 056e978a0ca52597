/*
 * Checks how MainData keeps, announces and pays out money, and how it stores the level. Each test
 * opens a GameRun, changes MainData directly and often restarts or reloads to see what was really
 * saved. A setup function given to GameRun is run again on a restart, so what it assigns applies
 * to each session.
 */
namespace Pierside.Tests;

public class GameDataTests
{
    private static MainData Data => MainData.Instance;

    /// <summary>
    /// A run starts with 200, or with 8000 when startWithMoney is set, and 150.5 is taken away. The
    /// setup sets the switch again on restart, yet 7849.5 remains, so the starting money is not
    /// granted twice.
    /// </summary>
    [Theory]
    [InlineData(false, 49.5)]
    [InlineData(true, 7849.5)]
    public void The_wallet_is_kept_across_a_restart_and_apart_from_the_players(bool startWithMoney, double expected)
    {
        using var run = new GameRun(
            () => World.Find<MainData>()!.startWithMoney = startWithMoney, GameRun.CommaCulture);
        PlayerPrefs.SetInt("money", 40);

        Data.AddMoney(-150.5);
        // The fraction is saved under a decimal comma and read under a decimal point, so the
        // stored form must not depend on the culture.
        run.RestartIn("en-US");

        Assert.Equal((expected, 40), (Data.money, PlayerPrefs.GetInt("money")));
    }

    [Fact]
    public void A_frames_changes_of_money_are_announced_once()
    {
        using var run = new GameRun();
        List<double> announced = [];
        Data.OnMoneyChangeEvent.Add(() => announced.Add(Data.money));

        run.Step(3);
        Data.AddMoney(1);
        Data.AddEarnings();
        run.Step(3);

        // The starting balance is announced once. The two later changes, 1 and 30 in earnings,
        // fall between the same two frames and give a single call with the final 231.
        Assert.Equal([200, 231], announced);
    }

    [Fact]
    public void A_raised_level_survives_a_scene_reload_and_a_restart()
    {
        using var run = new GameRun();

        Data.IncreaceLevel();
        run.ReloadScene();
        Data.IncreaceLevel();
        run.Restart();

        Assert.Equal(2, Data.currentLevel);
    }

    /// <summary>
    /// A level reward is 600 plus 60 per level, so level 5 three times gives 900 * 3 = 2700. The
    /// offline case pays for 18,000 of its 20,000 seconds: 18,000 * 2 * 1.5 * 2 = 108,000. An
    /// undefined kind pays nothing.
    /// </summary>
    [Theory]
    [InlineData(MainData.RewardType.Level, 0, 1, 600)]
    [InlineData(MainData.RewardType.Level, 5, 3, 2700)]
    [InlineData(MainData.RewardType.MiniGame, 10, 1, 200)]
    [InlineData(MainData.RewardType.Offline, 0, 2, 108_000)]
    [InlineData((MainData.RewardType)7, 0, 1, 0)]
    public void A_reward_pays_by_its_kind(MainData.RewardType kind, int level, int times, double expected)
    {
        using var run = new GameRun();
        (Data.money, Data.currentLevel, Data.baseMiniGameReward) = (0, level, 100f);
        (Data.timeToReward, Data.ips, Data.offlineIncomeMul) = (20_000, 2, 1.5f);

        Data.AddReward(kind, times);

        Assert.Equal(expected, Data.money);
    }

    [Fact]
    public void A_tripled_reward_is_paid_only_when_the_ad_hook_calls_back()
    {
        using var run = new GameRun();
        // With no ShowAds in the scene this request is dropped, not queued: the callback below
        // pays 600 * 3 just once.
        Data.TryAddLevelReward(isX3: true);
        var hook = new SceneObject("ads").Add<ShowAds>();
        Data.TryAddLevelReward(isX3: true);
        run.RunFor(1);
        Assert.Equal((200, 0), (Data.money, Data.currentLevel));

        hook.successCallback!();

        Assert.Equal((2000, 1), (Data.money, Data.currentLevel));
    }

    [Fact]
    public void Clearing_at_start_forgets_money_and_level_but_not_stars_or_upgrades()
    {
        var clears = false;
        using var run = new GameRun(
            () => World.Find<MainData>()!.clearPlayerPrefsOnStart = clears,
            expectedErrors: ["Caution! Player Prefs Cleared!"]);
        Data.CheatMoney();
        Data.IncreaceLevel();
        foreach (var key in new[] { "money", "stars", "speedUpgradeLevel" })
            PlayerPrefs.SetInt(key, 3);

        // The setup function captures this variable, so the first start keeps the prefs and only
        // the restart clears them.
        clears = true;
        run.Restart();

        Assert.Equal((200, 0, 3), (Data.money, Data.currentLevel, Data.speedUpgradeLevel));
        Assert.Equal((0, 3), (PlayerPrefs.GetInt("money"), PlayerPrefs.GetInt("stars")));
    }
}
