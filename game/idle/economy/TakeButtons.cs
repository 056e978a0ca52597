/// <summary>How a prize is offered: at first only doubled, and after a moment also as it is.</summary>
internal static class TakeButtons
{
    private const float SingleTakeDelay = 2f;

    public static void Offer(Button doubled, Button single)
    {
        doubled.Owner.IsActive = true;
        single.Owner.IsActive = false;
        CoroutineActions.ExecuteAction(SingleTakeDelay, () =>
        {
            if (doubled.Owner.IsActiveInHierarchy)
                single.Owner.IsActive = true;
        });
    }
}
