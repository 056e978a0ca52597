/// <summary>The small operations that panels are driven with.</summary>
public static class GenericUI
{
    /// <summary>
    /// A bool parameter that the animator of each panel shown or hidden this way has to define.
    /// </summary>
    private const string ShowParameter = "IsShow";

    public static void Show(Animator animator) => PlayAnim(animator, ShowParameter);

    public static void Hide(Animator animator) => StopAnim(animator, ShowParameter);

    public static void ShowToggle(Animator animator) => NameToggle(animator, ShowParameter);

    /// <summary>
    /// Sets a bool parameter rather than playing a clip by name. The value stays until StopAnim or
    /// another call changes it.
    /// </summary>
    public static void PlayAnim(Animator animator, string animName, bool _value = true) =>
        animator.SetBool(animName, _value);

    public static void StopAnim(Animator animator, string animName) => animator.SetBool(animName, false);

    /// <summary>
    /// Flips the parameter's current value, not what is visible, so two calls in a row cancel out
    /// even if the animation has not moved yet.
    /// </summary>
    public static void NameToggle(Animator animator, string name) => animator.SetBool(name, !animator.GetBool(name));

    /// <summary>
    /// Sets a trigger rather than a bool, so StopAnim is not its counterpart.
    /// </summary>
    public static void TriggerAnim(Animator animator, string animName) => animator.SetTrigger(animName);

    public static void ChangeText(Label text, string value) => text.Text = value;

    /// <summary>Shows a number, given as text in the current culture, in its short form.</summary>
    public static void ChangeTextFormat(Label text, string value, string additional) =>
        ChangeTextFormat(text, value, "", additional);

    /// <inheritdoc cref="ChangeTextFormat(Label, string, string)"/>
    public static void ChangeTextFormat(Label text, string value, string perfix, string posfix) =>
        text.Text = perfix + Utility.FormatK(double.Parse(value)) + posfix;

    /// <param name="_procent">0..1.</param>
    public static void UpdateFillAmount(Image fill, float _procent) => fill.FillAmount = _procent;

    public static void SetSprite(Image image, Sprite? sprite) => image.Sprite = sprite;
}
