public abstract partial class GeneratedUI
{
    /// <summary>The screen that the game opens on.</summary>
    public sealed class TapToStartPanel : PanelBinding
    {
        public Image background = null!;
        public Button tapToPlayButton = null!;
        public Label tapToPlayText = null!;

        protected override void Scale(Vector3 scale)
        {
            // The background is scaled as well as whatever the base scales, and has to be assigned
            // before this runs.
            base.Scale(scale);
            background.Transform.LocalScale = scale;
        }
    }
}
