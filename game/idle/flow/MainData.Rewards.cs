public sealed partial class MainData
{
    private const string TripledRewardPlacement = "level_reward_x3";

    public float baseLevelReward = 600f;

    /// <summary>The fraction of the base reward that each level adds.</summary>
    public float nextLevelRewardPercent = 0.1f;

    public float baseMiniGameReward = 600f;

    /// <inheritdoc cref="nextLevelRewardPercent"/>
    public float nextMiniGameRewardPercent = 0.1f;

    public enum RewardType
    {
        Level,
        MiniGame,
        Offline,
    }

    public double GetLevelRewardValue() => RewardAtLevel(baseLevelReward, nextLevelRewardPercent);

    public double GetMiniGameRewardValue() => RewardAtLevel(baseMiniGameReward, nextMiniGameRewardPercent);

    /// <summary>
    /// Returns a number, despite its name. Asking for Offline has a side effect:
    /// GetOfflineRewardValue clears the stored closing time and caps the time away.
    /// </summary>
    public double GetRewardText(RewardType _rewardType) => _rewardType switch
    {
        RewardType.Level => GetLevelRewardValue(),
        RewardType.MiniGame => GetMiniGameRewardValue(),
        RewardType.Offline => GetOfflineRewardValue(),
        _ => 0,
    };

    public void AddReward(RewardType rewardType, int _multi)
    {
        // Asked for once and kept, because working out an offline reward changes state.
        var amount = GetRewardText(rewardType);
        Log($"MainData.GetReward({rewardType},{_multi},money:{NumberText.Of(amount)}");
        // A value outside the enum pays nothing and stores nothing.
        if (Enum.IsDefined(rewardType))
            AddMoney(amount * _multi);
        if (rewardType == RewardType.Offline)
            UIManager.Instance.HideOfflineBonusPanel();
    }

    /// <param name="isX3">Asks for three times the reward, which is paid only once an ad has been watched.</param>
    public void TryAddLevelReward(bool isX3)
    {
        Log($"TryAddLevelReward {isX3}");
        Offer(RewardType.Level, isX3, () => GameManager.Instance.OnEvent_LevelRewardRecieved());
    }

    /// <inheritdoc cref="TryAddLevelReward"/>
    public void TryAddMinigameReward(bool isX3)
    {
        Log($"TryAddMinigameReward {isX3}");
        // Without a follow-up, the level stays as it is after a minigame is paid.
        Offer(RewardType.MiniGame, isX3);
    }

    /// <summary>
    /// Grows by a fixed step from the base, not by compounding: with 600 and 0.1, level 0 gives 600
    /// and level 5 gives 900.
    /// </summary>
    private float RewardAtLevel(float baseReward, float growth) => baseReward * (growth * currentLevel + 1f);

    private void Offer(RewardType rewardType, bool isX3, Action? onPaid = null)
    {
        // The tripled reward is paid only if ShowAds calls Pay. Where the scene has no ShowAds,
        // nothing is paid and the follow-up does not run.
        if (isX3)
            ShowAds.InstanceOrNull?.ShowRewardAd(Pay, TripledRewardPlacement);
        else
            Pay();

        void Pay()
        {
            Log($"RewardRecieved {isX3}");
            // The amount is worked out here, at the level held when payment happens, and the
            // follow-up comes after. The other way round, a level reward would be reckoned at the
            // next level: 660 instead of 600 at the start.
            AddReward(rewardType, isX3 ? 3 : 1);
            onPaid?.Invoke();
        }
    }
}
