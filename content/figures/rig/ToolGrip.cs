namespace Pierside.Content;

/// <summary>
/// Tells the animator above a tool that the tool is in hand. A trigger only says when work begins; the tool is put away
/// when the work ends, however long it took.
/// </summary>
internal sealed class ToolGrip : Component
{
    /// <summary>The animator bool that is on while the tool is shown.</summary>
    public string Parameter = "";

    private Animator? animator;

    public static string ParameterFor(string move) => move + "InHand";

    protected override void OnEnable()
    {
        animator = Owner.GetAbove<Animator>();
        animator?.SetBool(Parameter, true);
    }

    // A first step clears every parameter, though the work may go on.
    protected override void OnFrame() => animator?.SetBool(Parameter, true);

    protected override void OnDisable() => animator?.SetBool(Parameter, false);
}
