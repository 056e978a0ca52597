/// <summary>Writes the swipes that the <see cref="SwipeManager"/> reports to the console.</summary>
public sealed class SwipeSystem() : LoggingSingleton<SwipeSystem>(logsDuplicate: true)
{
    public bool isListeningSwipes;

    public override void Initialize()
    {
        // Subscribing also switches the manager to detecting every frame, even while
        // isListeningSwipes is off.
        SwipeManager.OnSwipeDetected += LogSwipe;
        base.Initialize();
    }

    /// <summary>
    /// The event is static and would otherwise keep this object referenced and called after its
    /// destruction.
    /// </summary>
    protected override void OnDestroy() => SwipeManager.OnSwipeDetected -= LogSwipe;

    private void LogSwipe(Swipe direction, Vector2 velocity)
    {
        // Checked for each swipe, so logging can be switched at any time without subscribing
        // again.
        if (!isListeningSwipes)
            return;

        Log($"SwipeSystem.DebugEnabled {direction} {velocity}");
        DevConsole.Info(direction.ToString());
        DevConsole.Info(velocity.ToString());
    }
}
