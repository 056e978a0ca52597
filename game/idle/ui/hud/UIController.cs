/// <summary>The HUD's money and stars, which roll toward each new total unless its sender asks for a jump.</summary>
public sealed class UIController : Component
{
    // The slowest that each counter rolls, in units a second. Far from its total it goes up to 20 times as fast.
    private const float SPEED_M = 15f;
    private const float SPEED_S = 25f;

    public Label? MoneyText;
    public Label? StarsText;

    private int moneyAmount;
    private int starsAmount;
    private float moneyShow;
    private float starsShow;

    public void RefreshAmounts(string setParam)
    {
        var totals = new Payload(setParam, '/');
        if (totals.Count < 2)
            return;

        moneyAmount = totals.Int(0) ?? moneyAmount;
        starsAmount = totals.Int(1) ?? starsAmount;
        if (totals.Last is "i")
            RefreshImmediate();
    }

    public void RefreshImmediate()
    {
        (moneyShow, starsShow) = (moneyAmount, starsAmount);
        RefreshDisplay();
    }

    public void RefreshDisplay()
    {
        Write(MoneyText, moneyShow);
        Write(StarsText, starsShow);
    }

    protected override void OnWake() =>
        EventController.AddListener(EventController.EventTypes.MoneyAmountChanged, RefreshAmounts);

    protected override void OnDestroy() =>
        EventController.RemoveListener(EventController.EventTypes.MoneyAmountChanged, RefreshAmounts);

    protected override void OnFrame()
    {
        var before = (Whole(moneyShow), Whole(starsShow));
        moneyShow = Roll(moneyShow, moneyAmount, SPEED_M);
        starsShow = Roll(starsShow, starsAmount, SPEED_S);
        if ((Whole(moneyShow), Whole(starsShow)) != before)
            RefreshDisplay();
    }

    private static float Roll(float shown, float total, float speed) =>
        Maths.MoveToward(shown, total, Math.Clamp(MathF.Abs(shown - total) / 5f, 1f, 20f) * speed * Clock.FrameTime);

    private static int Whole(float shown) => (int)MathF.Floor(shown);

    private static void Write(Label? label, float shown)
    {
        if (label.IsAlive())
            label.Text = NumberText.Refresh(label.Text, Whole(shown));
    }
}
