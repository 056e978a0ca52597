public abstract partial class GeneratedUI
{
    /// <summary>The pop-up that shows what a spin has won.</summary>
    public sealed class RouletteWinPanel : PanelBinding
    {
        public SceneObject rouletteBG = null!;
        public SceneObject rouletteWin = null!;
        public SceneObject rewardImage = null!;
        public SceneObject rewardImagesPanel = null!;
        public SceneObject rewardTextsPanel = null!;

        public Image rewardBGImage = null!;
        /// <summary>
        /// One image for each kind of reward, with no rule here that only one is visible. Code that
        /// shows one has to hide the other three, or an earlier reward's picture stays up.
        /// </summary>
        public Image rouletteWinRewardMoney = null!;
        public Image rouletteWinRewardAutoclick = null!;
        public Image rouletteWinRewardBoost = null!;
        public Image rouletteWinRewardFreeSpin = null!;
        public Image congratulationsTextPanel = null!;

        public Button rouletteTakeRewardButton = null!;
        public Button rouletteTakeX2RewardButton = null!;

        /// <summary>
        /// Value and unit are separate labels, so a new reward needs both written.
        /// </summary>
        public Label rouletteRewardValueText = null!;
        public Label rouletteRewardUnitText = null!;
        public Label rouletteTakeRewardText = null!;
        public Label congratulationsText = null!;
        public Label claimText = null!;
    }
}
