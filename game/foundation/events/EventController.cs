/// <summary>
/// The scene's event bus. A raise calls the type's handlers at once, in the order they were added, with one text.
/// Handlers added or removed during a raise count from the next one, and a handler's error goes to the raiser.
/// </summary>
public sealed partial class EventController : Component
{
    private static EventController? eventCtrl;

    private Dictionary<EventTypes, Action<string>?>? eventList;

    public static EventController? instance
    {
        get
        {
            if (eventCtrl.IsAlive())
                return eventCtrl;

            eventCtrl = World.Find<EventController>();
            if (eventCtrl is null)
                DevConsole.Error("No active EventController script found in scene.");
            eventCtrl?.Init();
            return eventCtrl;
        }
    }

    public static void AddListener(EventTypes eventType, Action<string> listener)
    {
        if (instance?.eventList is { } chains)
            chains[eventType] = chains.GetValueOrDefault(eventType) + listener;
    }

    /// <summary>
    /// Takes out the last equal handler. It never looks for a bus, so it is quiet while a scene unloads.
    /// </summary>
    public static void RemoveListener(EventTypes eventType, Action<string> listener)
    {
        if (eventCtrl.OrNull()?.eventList is { } chains && chains.TryGetValue(eventType, out var chain))
            chains[eventType] = chain - listener;
    }

    public static void TriggerEvent(EventTypes eventType, string runParameter)
    {
        if (instance?.eventList is { } chains && chains.TryGetValue(eventType, out var chain))
            chain?.Invoke(runParameter);
    }

    public void Init() => eventList ??= [];
}
