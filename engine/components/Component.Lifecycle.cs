/*
 * Moves a component through waking, enabling, starting and dying, and records in the Life flags
 * how far it has come. Refresh compares the running state that the flags, Enabled and the owner
 * call for with the one last announced, and gives the missing callback; the Enabled setter and
 * NotifyDestroy both go through it. A component that begins to run passes through JoinFrameLoop,
 * which queues it for Start the first time and joins it to the frame callbacks after that.
 * AttachTo has to come first, since Refresh reads Owner and Kind.
 */
namespace Pierside.Engine;

public abstract partial class Component
{
    private Life life;

    internal ComponentKind Kind { get; private set; } = null!;

    internal bool IsDying => life.IsDying;

    public override void DestroyNow()
    {
        if (life.IsDying)
            return;

        // OnDisable and OnDestroy run in here, while IsDestroyed is still false and the component
        // is still attached to its owner.
        NotifyDestroy();
        MarkDestroyed();
        Owner.Detach(this);
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} cannot also be added to {owner}.");

        // The owner's transform is the first of its components, and has itself.
        (Owner, Transform) = (owner, this as Transform ?? owner.Transform);
        Kind = ComponentKind.Of(GetType());
    }

    /// <summary>A field-for-field twin that belongs to no object and has not woken.</summary>
    internal Component CloneUnattached()
    {
        // The clone is shallow, so its reference fields share the original's objects until Copier
        // deepens them. Without the reset of life, the twin would count as woken and never get
        // OnWake.
        var twin = (Component)MemberwiseClone();
        (twin.Owner, twin.Transform, twin.life) = (null!, null!, default);
        return twin;
    }

    /// <summary>Gives the wake, enable or disable that the component's state now calls for.</summary>
    internal void Refresh()
    {
        if (!life.HasWoken && !life.IsDying && Owner.IsActiveInHierarchy && !Runtime.Current.Scenes.IsBuilding)
        {
            // HasWoken is set before the call, so a Refresh from inside OnWake cannot wake the
            // component twice, and IsWaking holds OnEnable back until OnWake returns. Setting
            // Enabled to false in OnWake therefore leads to neither OnEnable nor OnDisable.
            life.HasWoken = life.IsWaking = true;
            Guard.Run(this, static component => component.OnWake());
            life.IsWaking = false;
        }

        if (!Owner.IsActiveInHierarchy)
            StopAllTasks();

        var shouldRun = life.HasWoken && !life.IsWaking && !life.IsDying && enabled && Owner.IsActiveInHierarchy;
        if (shouldRun == life.IsRunning)
            return;

        // Recorded before the callbacks, so that a nested Refresh, as when OnEnable disables the
        // component, sees it running and gives OnDisable.
        life.IsRunning = shouldRun;
        if (Kind.HearsTriggers)
            NoteListenerChange();

        if (shouldRun)
        {
            JoinFrameLoop();
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Runtime.Current.Callbacks.Leave(this);
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        // Cleared even if the component stopped running while it was queued; otherwise
        // JoinFrameLoop would not queue it again when it is next enabled.
        life.IsAwaitingStart = false;
        if (!life.IsRunning)
            return;

        life.HasStarted = true;
        // Joins before OnStart, so that a component that disables itself there is taken out again
        // by Leave.
        JoinFrameLoop();
        Guard.Run(this, static component => component.OnStart());
    }

    internal void NotifyDestroy()
    {
        if (life.IsDying)
            return;

        life.IsDying = true;
        // With IsDying set, this can no longer wake the component, and disables it if it was
        // running.
        Refresh();
        StopAllTasks();
        if (life.HasWoken)
            Guard.Run(this, static component => component.OnDestroy());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void NoteTask() => life.HasTasks = true;

    internal void NotifyMoved()
    {
        if (life.IsRunning)
            OnMoved();
    }

    internal void NotifyPlaced() => OnPlaced();

    internal void NotifyPause(bool isPaused) => Notify(component => component.OnPause(isPaused));

    internal void NotifyFocus(bool hasFocus) => Notify(component => component.OnFocus(hasFocus));

    internal void NotifyQuit() => Notify(static component => component.OnQuit());

    internal void NotifySceneEnd() => Notify(static component => component.OnSceneEnd());

    internal void RunPhysicsStep() => OnPhysicsStep();

    internal void RunFrame() => OnFrame();

    internal void RunLateFrame() => OnLateFrame();

    internal void RunAfterRender() => OnAfterRender();

    private void Notify(Action<Component> callback)
    {
        if (life.HasWoken && !life.IsDying)
            Guard.Run(this, callback);
    }

    private void JoinFrameLoop()
    {
        if (life.HasStarted)
        {
            Runtime.Current.Callbacks.Join(this);
        }
        else if (!life.IsAwaitingStart && Kind.NeedsFrameLoop)
        {
            life.IsAwaitingStart = true;
            Runtime.Current.Callbacks.AwaitStart(this);
        }
    }

    private struct Life
    {
        public bool HasWoken;
        public bool IsWaking;
        public bool IsRunning;
        public bool IsAwaitingStart;
        public bool HasStarted;
        public bool HasTasks;
        public bool IsDying;
    }
}
