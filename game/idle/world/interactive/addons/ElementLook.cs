/// <summary>
/// An add-on that gives an element one look while it waits for the player and another once the work is done.
/// </summary>
public abstract class ElementLook : ElementAddOn
{
    public virtual void CallStartInteraction()
    {
    }

    public abstract void CallCompleteInteraction();

    public abstract void CallSetIdleAndReady();

    public void CallBreakInteraction() => CallSetIdleAndReady();
}
