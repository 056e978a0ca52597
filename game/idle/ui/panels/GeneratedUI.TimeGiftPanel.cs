public abstract partial class GeneratedUI
{
    /// <summary>The pop-up that hands out the time gifts.</summary>
    public sealed class TimeGiftPanel : PanelBinding
    {
        public SceneObject rewardTop = null!;
        public SceneObject rewardDown = null!;

        public Image timerPanel = null!;
        public Image timerImage2 = null!;
        public Image giftTitleBG = null!;

        /// <summary>
        /// Claiming, claiming with X2 and closing are separate buttons, so each needs its own
        /// handler.
        /// </summary>
        public Button claimButton = null!;
        public Button claimX2Button = null!;
        public Button closeButton = null!;

        /// <summary>
        /// The two claim captions are labels of their own: changing one leaves the other, and both
        /// buttons' behaviour, as it was.
        /// </summary>
        public Label claimText = null!;
        public Label claimX2Text = null!;
        public Label giftTooltipText = null!;
        public Label timerText = null!;
        public Label giftTitle = null!;
    }
}
