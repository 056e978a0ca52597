/// <summary>Makes every customer who reaches its waypoint pay into a pool.</summary>
public sealed class NPCWaypointPayment : Component
{
    public InteractiveMoneyPool MoneyPool = null!;

    /// <summary>The customer's animation trigger for paying.</summary>
    public string TriggerAnimation = "";

    /// <summary>Animation bools to choose from when there is no trigger.</summary>
    public List<string> AnimationStateOptions = [];

    public void CallReach() => MoneyPool.ReactOnNPC();
}
