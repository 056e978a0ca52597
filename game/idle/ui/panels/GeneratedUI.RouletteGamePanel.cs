public abstract partial class GeneratedUI
{
    /// <summary>The pop-up with the roulette wheel.</summary>
    public sealed class RouletteGamePanel : PanelBinding
    {
        public SceneObject rouletteGO = null!;
        public SceneObject spinHolder = null!;
        public SceneObject rouletteSpinner = null!;
        public SceneObject spinnerArrow = null!;

        public Image rouletteTextPanel = null!;
        public Image rouletteInfo = null!;
        public Image whiteBG = null!;
        public Image arrowBG = null!;
        public Image arrowBGImage = null!;
        public Image spinnerModel = null!;

        /// <summary>
        /// Four separate buttons, each with its own Clicked handlers. This class has no rule that
        /// links them, so showing one does not hide another: code that swaps them has to switch
        /// each button's object itself.
        /// </summary>
        public Button rouletteCloseButton = null!;
        public Button rouletteAdsFreeSpinButton = null!;
        public Button rouletteSpinButton = null!;
        public Button rouletteNoSpinsButton = null!;

        public Label rouletteText = null!;
        public Label adsFreeSpinText = null!;
        public Label spinText = null!;
        public Label noSpinsText = null!;
    }
}
