namespace Pierside.Content;

/// <summary>
/// Keeps a label of play (a price, a takings plate, a "!", an amount earned) off the title screen, where it would float
/// over the game's name, and fades it in once play begins.
/// </summary>
internal sealed class PlayLabel : Component
{
    private const float FadeSeconds = 0.35f;

    private OpacityGroup group = null!;

    public static bool IsTitleUp =>
        UIManager.InstanceOrNull?.tapToStartPanel.currentAnimator?.GetBool(PanelMotion.IsShow) == true;

    public static void Mark(SceneObject label)
    {
        label.Add<OpacityGroup>();
        label.Add<PlayLabel>();
    }

    protected override void OnWake() => group = Owner.Get<OpacityGroup>()!;

    protected override void OnLateFrame() => group.Opacity =
        IsTitleUp ? 0f : MathF.Min(1f, group.Opacity + Clock.UnscaledFrameTime / FadeSeconds);
}
