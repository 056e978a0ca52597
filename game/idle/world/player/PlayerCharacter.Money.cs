using static EventController;

public sealed partial class PlayerCharacter
{
    private const string MoneyKey = "money";
    private const string StarsKey = "stars";

    private int playerMoney;
    private int playerStars;

    public int GetMoney() => playerMoney;

    public int GetStars() => playerStars;

    public void SubtractMoney(int value) => ChangeTotals(money: -(long)value, stars: 0);

    /// <summary>Turns as many stars into money as the game's rate allows.</summary>
    public void ExchangeMoney()
    {
        var rules = GameManager.Instance;
        var steps = rules.FromStars == 0 ? 0 : (long)playerStars / rules.FromStars;
        ChangeTotals(money: rules.ToCoins * steps, stars: -rules.FromStars * steps);
        MyFacebook.Instance.LogEvent(GPGevent.exchange);
    }

    /// <summary>Announces the totals, and so also stores them.</summary>
    public void RefreshMoneyDisplay(bool doImmediate) =>
        TriggerEvent(EventTypes.MoneyAmountChanged, MoneyStarsPayload.Write(playerMoney, playerStars, doImmediate));

    private void AddMoney(string setParams)
    {
        if (MoneyStarsPayload.Read(setParams) is var (money, stars))
            ChangeTotals(money, stars);
    }

    private void ChangeTotals(long money, long stars, bool doImmediate = false)
    {
        playerMoney = int.CreateSaturating(playerMoney + money);
        playerStars = int.CreateSaturating(playerStars + stars);
        RefreshMoneyDisplay(doImmediate);
    }

    private void LoadProgress()
    {
        var rules = GameManager.Instance;
        playerMoney = rules.ResetAtLaunch ? 0 : PlayerPrefs.GetInt(MoneyKey, 0);
        playerStars = rules.ResetAtLaunch ? 0 : PlayerPrefs.GetInt(StarsKey, 0);
        ChangeTotals(rules.DebugMoneyBoost, stars: 0, doImmediate: true);
    }

    /// <summary>
    /// Until a paid tile is recorded as bought, its price is stored as still in hand: a crash in the countdown then
    /// leaves the money, and the price and the tile are stored together when it ends.
    /// </summary>
    private void SaveProgress(string eventParam)
    {
        PlayerPrefs.SetInt(MoneyKey, int.CreateSaturating((long)playerMoney + (paidTile?.OpenCost ?? 0)));
        PlayerPrefs.SetInt(StarsKey, playerStars);
    }
}
