namespace Pierside.Engine;

/// <summary>
/// A piece of behaviour or data on a scene object. Override the callbacks you need; the others cost nothing. An error
/// in a callback is logged with its object, and the frame goes on.
/// </summary>
public abstract partial class Component : Entity
{
    private bool enabled = true;

    public SceneObject Owner { get; private set; } = null!;

    // Kept here as well as on the owner: it never changes, and it is asked for all the time.
    public Transform Transform { get; private set; } = null!;

    /// <summary>
    /// A disabled component still wakes, runs its tasks and takes messages, but neither starts nor gets frames.
    /// </summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (life.HasWoken)
                Refresh();
        }
    }

    /// <summary>The component has woken, is enabled, and its object is active.</summary>
    public bool IsRunning => life.IsRunning;

    /// <summary>
    /// Runs the task's first step inside the call. The task ends when the object is deactivated or destroyed.
    /// </summary>
    public SceneTask StartTask(IEnumerator<Wait> steps) => Runtime.Current.Tasks.Start(this, steps);

    public void StopAllTasks()
    {
        if (!life.HasTasks)
            return;

        life.HasTasks = false;
        Runtime.Current.Tasks.StopAll(this);
    }

    /// <summary>
    /// Calls this component's method of that name after <paramref name="delay"/> game seconds, in a later frame, even
    /// if it is disabled or inactive by then.
    /// </summary>
    public void CallLater(string methodName, float delay) => Runtime.Current.DelayedCalls.Add(this, methodName, delay);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>
    /// Once, when the object is first active in a scene. At a load, every wake comes before any start.
    /// </summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame. See <see cref="StartOrderAttribute"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame callback, task and animation of this frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>After the frame has been drawn, while it can still be captured.</summary>
    protected virtual void OnAfterRender() { }

    protected virtual void OnDisable() { }

    /// <summary>
    /// Only for a component that has woken. What is destroyed along with it is still alive during the call.
    /// </summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>The run is ending. Everything is still alive, and preferences written here are saved.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Another scene is about to replace the component's own, in which everything is still alive.</summary>
    protected virtual void OnSceneEnd() { }

    /// <summary>
    /// The world pose has changed since it was last read. This comes in the middle of the change, so only take a note;
    /// it comes again once the pose has been read.
    /// </summary>
    private protected virtual void OnMoved() { }

    /// <summary>
    /// The component has been added to its object, or the object has a new parent. Comes awake or not.
    /// </summary>
    private protected virtual void OnPlaced() { }
}
