/// <summary>A gained amount that rises for a while.</summary>
public sealed class EffectsScript : Component
{
    public float existTime;
    public float moveSpeed;
    public Label moneyText = null!;

    public void SetUp(double money, float existTime, float moveSpeed)
    {
        (this.existTime, this.moveSpeed) = (existTime, moveSpeed);
        moneyText.Text = "+" + EffectsManager.FormatAmount(money);
        // The removal is scheduled here, so the rise needs no timer of its own.
        Owner.Destroy(existTime);
    }

    /// <summary>
    /// Scaling by frame time makes the climb independent of the frame rate: a moveSpeed of 50 over
    /// 2 seconds rises about 100 units.
    /// </summary>
    protected override void OnFrame() => Transform.Position += Vector3.UnitY * moveSpeed * Clock.FrameTime;
}
