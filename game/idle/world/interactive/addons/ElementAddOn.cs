/// <summary>A component that answers the messages of the <see cref="InteractiveElement"/> on its own object.</summary>
[StartOrder(StartOrders.ElementAddOns)]
public abstract class ElementAddOn : Component
{
    /// <summary>How the warning about a missing element begins.</summary>
    protected abstract string WarningPrefix { get; }

    protected override void OnStart()
    {
        if (Owner.Get<InteractiveElement>() is not null)
            return;

        DevConsole.Warning($"{WarningPrefix}{Owner.Name}: no InteractiveElement script found on that object!", this);
    }
}
