namespace Pierside.Engine;

// Contacts are announced in the physics step, to the running components of both objects. A callback may move,
// deactivate or destroy anything.
public abstract partial class Component
{
    internal static Component[] TriggerListenersOn(SceneObject owner)
    {
        Component[] listeners = [];
        foreach (var component in owner.ComponentSpan)
        {
            if (component.IsRunning && component.Kind.HearsTriggers)
                listeners = [.. listeners, component];
        }

        return listeners;
    }

    internal static void Tell<TNews>(ReadOnlySpan<Component> listeners, TNews news, Action<Component, TNews> callback)
    {
        foreach (var listener in listeners)
        {
            if (listener.IsRunning)
                Guard.Run(listener, news, callback);
        }
    }

    internal void RunTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void RunTriggerStay(Collider other) => OnTriggerStay(other);

    internal void RunTriggerExit(Collider other) => OnTriggerExit(other);

    internal void RunCollision(Collision collision) => OnCollision(collision);

    /// <summary>
    /// A collider of this object has come to overlap another object's, and at least one of the two is a trigger.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every later physics step for as long as the overlap lasts, whether or not anything moves.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>
    /// The overlap is over: the two have parted, or one has been disabled, deactivated, scaled to zero or destroyed. So
    /// <paramref name="other"/> may no longer be alive, though its object's name and tag can still be read.
    /// </summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>
    /// Once, when two solid colliders meet and at least one is a part of a dynamic <see cref="Body"/>. For such a part
    /// it is the body's object that is told.
    /// </summary>
    protected virtual void OnCollision(Collision collision) { }

    /// <summary>
    /// Overlaps are only followed while somebody listens, so the colliders have to know when that changes.
    /// </summary>
    private void NoteListenerChange()
    {
        foreach (var component in Owner.ComponentSpan)
            (component as Collider)?.FindListeners();
    }
}
