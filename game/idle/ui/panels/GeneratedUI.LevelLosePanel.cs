public abstract partial class GeneratedUI
{
    /// <summary>The game-over pop-up.</summary>
    public sealed class LevelLosePanel : PanelBinding
    {
        /// <summary>
        /// The null! only quiets the compiler's null check. These fields hold null until they are
        /// assigned, so nothing may read them earlier.
        /// </summary>
        public Button levelLoseRespawnButton = null!;
        public Button levelLoseRestartButton = null!;

        public Label levelLoseTitleText = null!;
        public Label levelLoseMoneyText = null!;
        public Label levelLoseRespawnText = null!;
        public Label levelLoseRestartText = null!;
    }
}
