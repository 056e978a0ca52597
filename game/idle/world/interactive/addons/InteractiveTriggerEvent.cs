/// <summary>Raises an event of the scene's choice whenever the work at its element is completed.</summary>
public sealed class InteractiveTriggerEvent : ElementAddOn
{
    public EventController.EventTypes TriggeredEvent;
    public string EventParameter = "";

    protected override string WarningPrefix => "InteractiveTriggerEvent on ";

    public void CallCompleteInteraction() => EventController.TriggerEvent(TriggeredEvent, EventParameter);
}
