/*
 * Counts scored interactions, shows them as "count/maximum" and raises a bonus event when the
 * maximum is reached. OnStart loads the count from PlayerPrefs, and AddToCount raises it with each
 * event. The bonus task then resets the count and runs the display down, holding updateLocked so
 * that new interactions are counted but not drawn.
 */
using static EventController;

/// <summary>Counts the player's completed interactions toward a bonus, across restarts.</summary>
public sealed class InteractionsCounter : Component
{
    private const string CountKey = "interactions";

    public Label CounterIndicationText = null!;
    public int InteractionsMaximum = 100;

    /// <summary>Seconds that the display takes to run down from the target to 0.</summary>
    public float DrawDownTime = 1f;

    private int interactionsCompleted;
    private bool updateLocked;

    public void AddToCount(string eventParam)
    {
        interactionsCompleted++;
        UpdateCounter(overrideLock: false, interactionsCompleted);
        if (interactionsCompleted >= InteractionsMaximum)
            StartTask(InteractionBonus());
        PlayerPrefs.SetInt(CountKey, interactionsCompleted);
    }

    protected override void OnWake() => AddListener(EventTypes.ScoredInteractionCompleted, AddToCount);

    protected override void OnStart()
    {
        updateLocked = false;
        // A reset at launch ignores the stored count, which stays until the next interaction
        // overwrites it.
        interactionsCompleted = GameManager.Instance.ResetAtLaunch ? 0 : PlayerPrefs.GetInt(CountKey, 0);
        UpdateCounter(overrideLock: false, interactionsCompleted);
    }

    protected override void OnDestroy() => RemoveListener(EventTypes.ScoredInteractionCompleted, AddToCount);

    private void UpdateCounter(bool overrideLock, int value)
    {
        if (overrideLock || !updateLocked)
            CounterIndicationText.Text = $"{value}/{InteractionsMaximum}";
    }

    private IEnumerator<Wait> InteractionBonus()
    {
        TriggerEvent(EventTypes.InteractionBonusAchieved, "");
        updateLocked = true;
        // Copied before the reset, so the display can fall from the old count.
        float shown = interactionsCompleted;
        interactionsCompleted = 0;
        do
        {
            yield return Wait.Frame;
            // With a maximum of 100 and 1 second, a frame of 0.02 s takes off 2. A time of 0 or
            // less goes straight to 0, without dividing by it.
            shown = DrawDownTime > 0f ? shown - InteractionsMaximum / DrawDownTime * Clock.FrameTime : 0f;
            UpdateCounter(overrideLock: true, (int)MathF.Floor(shown));
        }
        while (shown > interactionsCompleted);

        updateLocked = false;
        // The loop can stop below a count that grew meanwhile, so the exact one is written here.
        UpdateCounter(overrideLock: false, interactionsCompleted);
    }
}
