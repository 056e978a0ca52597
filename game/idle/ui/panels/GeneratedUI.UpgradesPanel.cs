public abstract partial class GeneratedUI
{
    /// <summary>The three upgrade buttons.</summary>
    public sealed class UpgradesPanel : PanelBinding
    {
        public SceneObject horizontal = null!;

        /// <summary>
        /// Each upgrade has the same set under one prefix (amount, move or earnings): a price
        /// panel, a button, and cost, level and name labels. A further upgrade needs all five
        /// fields.
        /// </summary>
        public Image amountUpgradePricePanel = null!;
        public Image moveUpgradePricePanel = null!;
        public Image earningsUpgradePricePanel = null!;

        public Button amountUpgradeButton = null!;
        public Button moveUpgradeButton = null!;
        public Button earningsUpgradeButton = null!;

        /// <summary>
        /// Cost and level are separate labels, so a change to both takes two writes.
        /// </summary>
        public Label amountUpgradeCostText = null!;
        public Label amountUpgradeLevelText = null!;
        public Label amountUpgradeNameText = null!;
        public Label moveUpgradeCostText = null!;
        public Label moveUpgradeLevelText = null!;
        public Label moveUpgradeNameText = null!;
        public Label earningsUpgradeCostText = null!;
        public Label earningsUpgradeLevelText = null!;
        public Label earningsUpgradeNameText = null!;
    }
}
