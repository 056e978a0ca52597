/// <summary>
/// The upgrade shop: three lines, each bought a level at a time at a rising cost, out of <see cref="MainData.money"/>.
/// Levels are stored from 0 and shown from 1.
/// </summary>
public sealed partial class UpgradeSystem() : Singleton<UpgradeSystem>(logsDuplicate: true)
{
    public bool isDebug;
    public Color debugColor;
    /// <summary>
    /// Set by TryBuyUpgrade, not by Upgrade or AddLevel. Before a purchase it is Net, the enum's
    /// default.
    /// </summary>
    public UpgradeType lastBuyedUpgrade;

    /// <summary>
    /// The numeric values index the panel's Buttons and outlooks, so a new or moved member needs
    /// the same change there.
    /// </summary>
    public enum UpgradeType
    {
        Net,
        Speed,
        Earning,
    }

    private static MainData Data => MainData.Instance;

    public override void Initialize()
    {
        Log("UpgradeSystem.DebugEnabled");
        InitUI();
        base.Initialize();
    }

    public void OnClick_UpgradeButton(UpgradeType type)
    {
        Log($"OnClick_UpgradeButton {type}");
        TryBuyUpgrade(type);
    }

    public void TryBuyUpgrade(UpgradeType type)
    {
        // The one check before paying: neither TakeMoney nor Upgrade tests the money or the
        // maximum.
        if (!IsCanBuy(type))
            return;

        // Payment must come before the level, since the cost is worked out from the current level.
        // Raised first, a line at level 0 would be charged 220 instead of 100.
        TakeMoney(type);
        Upgrade(type);
        lastBuyedUpgrade = type;
        GameManager.Instance.OnEvent_UpgradeBuyed();
    }

    public bool IsCanBuy(UpgradeType type) => IsEnoughMoney(type) && !IsMaxLevel(type);

    public bool IsEnoughMoney(UpgradeType type) => GetUpgradeCost(type) <= Data.money;

    /// <summary>
    /// Compares the shown level, one above the stored one: with a maximum of 10, stored level 9 is
    /// the last. A maximum of 0 or 1 leaves nothing to buy, and a type outside the enum also counts
    /// as full.
    /// </summary>
    public bool IsMaxLevel(UpgradeType type) => GetLevel(type) + 1 >= GetMaxLevel(type);

    /// <summary>The cost of the line's next level.</summary>
    public double GetUpgradeCost(UpgradeType type)
    {
        var level = GetLevel(type);
        // Both factors grow with the stored level, so the cost rises faster than linearly: 100 at
        // level 0, about 220 at 1 (1.1 × 200) and about 360 at 2 (1.2 × 300).
        return (level * 0.1f + 1f) * (100 * level + 100);
    }

    public int GetLevel(UpgradeType type) => type switch
    {
        UpgradeType.Net => Data.netUpgradeLevel,
        UpgradeType.Speed => Data.speedUpgradeLevel,
        UpgradeType.Earning => Data.earningUpgradeLevel,
        _ => 0,
    };

    public int GetMaxLevel(UpgradeType type) => type switch
    {
        UpgradeType.Net => Data.maxNetUpgradeLevel,
        UpgradeType.Speed => Data.maxSpeedUpgradeLevel,
        UpgradeType.Earning => Data.maxEarningUpgradeLevel,
        _ => 0,
    };

    /// <summary>
    /// AddMoney also stores the new sum, and sets no lower bound.
    /// </summary>
    public void TakeMoney(UpgradeType type) => Data.AddMoney(-GetUpgradeCost(type));

    /// <summary>Adds a level without payment.</summary>
    public void Upgrade(UpgradeType type) => AddLevel(type, 1);

    /// <summary>
    /// Does not stop at the maximum. The compound assignment yields the new level, so the field and
    /// the stored value agree: level 2 plus 1 keeps and stores 3. A type outside the enum changes
    /// nothing.
    /// </summary>
    public void AddLevel(UpgradeType type, int count)
    {
        switch (type)
        {
            case UpgradeType.Net:
                CacheUtil.Set(MainData.NetLevelKey, Data.netUpgradeLevel += count);
                break;
            case UpgradeType.Speed:
                CacheUtil.Set(MainData.SpeedLevelKey, Data.speedUpgradeLevel += count);
                break;
            case UpgradeType.Earning:
                CacheUtil.Set(MainData.EarningLevelKey, Data.earningUpgradeLevel += count);
                break;
        }
    }

    private void Log(string text) => DebugLine.Write(isDebug, debugColor, text);
}
