using System.Runtime.InteropServices;

namespace Pierside.Engine;

/// <summary>
/// A named node of a scene or of a template: a transform, ordered children and the components that give it behaviour.
/// </summary>
public sealed partial class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = new(2);
    private List<SceneObject>? children;
    private bool isDying;

    /// <summary>Makes an object under <paramref name="parent"/>, or at the top of the current scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, parent?.Home ?? World.CurrentScene)
    {
    }

    internal SceneObject(string name, SceneObject? parent, Scene home)
    {
        ObjectDisposedException.ThrowIf(parent is { isDying: true }, parent!);
        (Name, Parent, Home) = (name, parent, home);
        IsActiveInHierarchy = ShouldBeActive;
        Siblings.Add(this);
        Transform = Attach(new Transform { ParentTransform = parent?.Transform });
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0..31; rays choose what they can hit by it.</summary>
    public int Layer { get; set; }

    public HideFlags HideFlags { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene that holds the object, or null for a template.</summary>
    public Scene? Scene => Home.HoldsTemplates ? null : Home;

    /// <summary>The components in the order they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. Switching it on wakes whatever under it has not woken yet.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>The object is in a scene, and it and all its ancestors are switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    internal Scene Home { get; private set; }

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    private bool ShouldBeActive => IsActive && !isDying && (Parent?.IsActiveInHierarchy ?? !Home.HoldsTemplates);

    /// <summary>
    /// Makes an object outside any scene, where nothing wakes, to be copied with <see cref="Copy"/>. It is released
    /// with the current scene unless it is told to <see cref="KeepAcrossScenes"/>.
    /// </summary>
    public static SceneObject NewTemplate(string name) => new(name, null, Runtime.Current.Scenes.Templates);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set. On an active object it wakes inside the call.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(isDying, this);
        Attach(component).NotifyPlaced();
        component.Refresh();
        return component;
    }

    /// <summary>
    /// Copies this object and all below it into the scene, with the same local pose, and wakes the copy. References
    /// among the originals become references among the copies, and assets are shared.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null) => Copier.Copy(this, parent, pose: null);

    /// <summary>As <see cref="Copy"/>, but the copy has the given world pose by the time it wakes.</summary>
    public SceneObject CopyAt(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Copier.Copy(this, parent, (position, rotation));

    /// <summary>
    /// Calls the method of that name on every component of an active object. Nobody needs to have one.
    /// </summary>
    public void Send(string methodName, string? argument = null)
    {
        if (!IsActiveInHierarchy)
            return;

        using var receivers = Scratch<Component>.Rent();
        receivers.Items.AddRange(components);
        foreach (var receiver in receivers.Items)
            NamedMethods.TryCall(receiver, methodName, argument);
    }

    public override void DestroyNow()
    {
        if (isDying)
            return;

        using var doomed = Scratch<Component>.Rent();
        CollectBelow(doomed.Items, includeInactive: true);
        MarkDying();
        RefreshActivity();
        foreach (var component in doomed.Items)
            component.NotifyDestroy();
        foreach (var component in doomed.Items)
            component.MarkDestroyed();
        Siblings.Remove(this);
        MarkDestroyed();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        return component;
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>
    /// Wakes, enables or disables the components of this object and all below it, as each one's state asks.
    /// </summary>
    internal void RefreshComponents()
    {
        // Callbacks may add, move and destroy objects, so the walk is over a snapshot.
        using var scratch = Scratch<Component>.Rent();
        CollectBelow(scratch.Items, includeInactive: true);
        foreach (var component in scratch.Items)
            component.Refresh();
    }

    private void RefreshActivity()
    {
        if (SpreadActivity())
            RefreshComponents();
    }

    private bool SpreadActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return false;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        foreach (var child in ChildSpan)
            child.SpreadActivity();
        return true;
    }

    private void MarkDying()
    {
        isDying = true;
        foreach (var child in ChildSpan)
            child.MarkDying();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in ChildSpan)
            child.MarkDestroyed();
    }
}
