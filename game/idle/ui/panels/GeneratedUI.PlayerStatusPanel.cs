public abstract partial class GeneratedUI
{
    /// <summary>The status area: money, health and settings.</summary>
    public sealed class PlayerStatusPanel : PanelBinding
    {
        /// <summary>
        /// Areas are held as scene objects, so a caller can set IsActive on them directly. The
        /// images, buttons and labels below are components, whose object is reached through Owner.
        /// </summary>
        public SceneObject moneyArea = null!;
        public SceneObject settingsArea = null!;
        public SceneObject vibrationParent = null!;
        public SceneObject healthArea = null!;

        public Image playerDamageImage = null!;
        public Image moneyIcon = null!;
        public Image healthIcon = null!;

        public Button settingsAnimation = null!;
        public Button settingsButton = null!;

        public Label moneyText = null!;
        public Label healthText = null!;
    }
}
