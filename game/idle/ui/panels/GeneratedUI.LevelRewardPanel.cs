public abstract partial class GeneratedUI
{
    /// <summary>The pop-up that offers a finished level's reward.</summary>
    public sealed class LevelRewardPanel : PanelBinding
    {
        /// <summary>
        /// The fields start as null despite their types, so they must be assigned before use.
        /// </summary>
        public Image background = null!;
        public Image panel = null!;
        public Image rewardLevelImage = null!;
        public Image moneyImage = null!;

        public Button levelRewardX3Button = null!;
        public Button levelRewardButton = null!;

        public Label levelRewardTitleText = null!;
        public Label levelRewardTitleText_2 = null!;
        public Label levelRewardMoneyText = null!;
        public Label levelRewardX3Text = null!;

        protected override void Scale(Vector3 scale)
        {
            // The background gets the same scale as the base call, by assignment and not by
            // multiplying, so repeated calls with one value leave it unchanged.
            base.Scale(scale);
            background.Transform.LocalScale = scale;
        }
    }
}
