/// <summary>A label that shows an earned amount for a moment.</summary>
public sealed class EarningItem : Component
{
    private const float Lifetime = 1f;

    public Label earnText = null!;

    /// <summary>Has a state named "Show".</summary>
    public Animator animator = null!;

    public void SetAndShow(double moneyEarn)
    {
        earnText.Text = EffectsManager.FormatAmount(moneyEarn);
        animator.Play("Show");
        Owner.Destroy(Lifetime);
    }
}
