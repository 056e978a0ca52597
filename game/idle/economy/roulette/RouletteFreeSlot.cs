using BonusType = BonusController.BonusType;

/// <summary>One slot of the roulette's wheel. It shows its prize on itself and on the win panel.</summary>
public sealed class RouletteFreeSlot : Component
{
    /// <summary>The order of the pictures and texts. A prize of any other type is not shown.</summary>
    private static readonly BonusType[] Kinds =
        [BonusType.Money, BonusType.AutoClick, BonusType.Boost, BonusType.FreeSpin];

    /// <summary>The four pictures: money, auto-click, boost and free spin.</summary>
    public List<SceneObject> bonusGOs = [];

    /// <summary>The text of each picture.</summary>
    public List<Label> descriptionText = [];

    private RouletteGame.BonusDescription? bonusDescription;

    public void SetType(RouletteGame.BonusDescription bonusDescription)
    {
        this.bonusDescription = bonusDescription;
        bonusGOs.ForEach(picture => picture.IsActive = false);
        if (Array.IndexOf(Kinds, bonusDescription.type) is var kind and >= 0)
        {
            bonusGOs[kind].IsActive = true;
            descriptionText[kind].Text = SizeOf(bonusDescription);
        }

        Choose();
    }

    /// <summary>Shows the slot's prize on the win panel.</summary>
    public void Choose()
    {
        if (bonusDescription is not { } prize || Array.IndexOf(Kinds, prize.type) is not (var kind and >= 0))
            return;

        if (prize.type == BonusType.Money)
            descriptionText[kind].Text = SizeOf(prize);

        var panel = UIManager.Instance.rouletteWinPanel;
        panel.rouletteWinRewardMoney.Owner.IsActive = prize.type == BonusType.Money;
        panel.rouletteWinRewardAutoclick.Owner.IsActive = prize.type == BonusType.AutoClick;
        panel.rouletteWinRewardBoost.Owner.IsActive = prize.type == BonusType.Boost;
        panel.rouletteWinRewardFreeSpin.Owner.IsActive = prize.type == BonusType.FreeSpin;
        panel.rouletteRewardValueText.Text = descriptionText[kind].Text;
        panel.rouletteRewardUnitText.Text = prize.Unit;
    }

    private static string SizeOf(RouletteGame.BonusDescription prize) => prize.type == BonusType.Money
        ? Utility.FormatK(prize.GetMoneyRewardValue(), maxValue: 1_000_000, minValue: 100_000) ?? ""
        : $"{(int)prize.effect}";
}
