/// <summary>
/// A label that eases from 0 toward a stored amount, such as the one under <see cref="MainData.MoneyKey"/>.
/// </summary>
public sealed class SetValueWithAnim : Component
{
    /// <summary>The preference key of the amount.</summary>
    public string valueName = "";

    public Label? valueText;

    /// <summary>The fraction of the remaining way that is covered in a second.</summary>
    public float animSpeed = 0.1f;

    private double currentValue;
    private double curValue;

    protected override void OnStart() => curValue = 0;

    protected override void OnFrame()
    {
        var target = CacheUtil.Get(valueName, 0.0);
        if (target == curValue)
            return;

        currentValue = curValue + (target - curValue) * (animSpeed * Clock.FrameTime);
        if (valueText.IsAlive())
            valueText.Text = Utility.RefreshK(valueText.Text, currentValue);
        curValue = currentValue;
    }
}
