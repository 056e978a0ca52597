public abstract partial class GeneratedUI
{
    /// <summary>The column of buttons at the side of the screen.</summary>
    public sealed class SideBoostButtonPanel : PanelBinding
    {
        /// <summary>
        /// A scene object can be shown or hidden as a whole through IsActive, apart from the
        /// buttons declared below.
        /// </summary>
        public SceneObject giftOpenButtonPanel = null!;
        public SceneObject giftRouletteOpenButtons = null!;
        public SceneObject openLocation = null!;
        public SceneObject dailyOpenOverAnimator = null!;

        public Image generalUpArrow = null!;
        public Image timerPanelImage = null!;
        public Image giftTimerImage = null!;
        public Image giftImage = null!;
        public Image raysImage = null!;
        public Image rouletteImage = null!;
        public Image roulettePanelBGImage = null!;
        public Image rouletteTimerImage = null!;

        /// <summary>
        /// Buttons carry their own IsInteractable and Clicked, so blocking a button and hiding its
        /// object are two different steps.
        /// </summary>
        public Button generalUpButton = null!;
        public Button giftOpenButton = null!;
        public Button rouletteOpenButton = null!;
        public Button openLocationButton = null!;
        public Button dailyOpenButton = null!;

        /// <summary>
        /// Plain labels that keep their last text, so a changing value has to be written again.
        /// </summary>
        public Label giftCounterMainUIText = null!;
        public Label rouletteNextFreeSpinText = null!;
    }
}
