using System.Runtime.InteropServices;

namespace Pierside.Engine;

public sealed partial class SceneObject
{
    public SceneObject? Parent { get; private set; }

    /// <summary>The topmost ancestor; a top-level object is its own root.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children ?? (IReadOnlyList<SceneObject>)[];

    /// <summary>The object's place among its parent's children, or among the scene's top-level objects.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    private List<SceneObject> Siblings => Parent is null ? Home.TopLevel : Parent.children ??= [];

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { Transform = { LocalPosition = localPosition } };

    /// <summary>The first direct child of that name.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in ChildSpan)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>This object and everything below it, depth first, inactive objects included.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        GetAllBelow<Transform>(includeInactive: true).Select(transform => transform.Owner);

    public bool IsBelow(SceneObject ancestor) => Parent is not null && (Parent == ancestor || Parent.IsBelow(ancestor));

    /// <summary>
    /// Makes the object the last child of <paramref name="parent"/>, or a top-level object where it is.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == this || parent?.IsBelow(this) == true)
            throw new ArgumentException($"{this} cannot be put under itself.", nameof(parent));

        if (parent != Parent)
            MoveTo(parent, parent?.Home ?? Home, keepWorldPose);
    }

    /// <summary>Makes this a top-level object, or a template, that outlives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        var scenes = Runtime.Current.Scenes;
        MoveTo(null, Home.HoldsTemplates ? scenes.KeptTemplates : scenes.Kept, keepWorldPose: true);
    }

    /// <summary>Brings a finished copy into the scene, where it wakes.</summary>
    internal void Place(SceneObject? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        Relink(parent, parent?.Home ?? World.CurrentScene);
        if (pose is var (position, rotation))
            Transform.SetPose(position, rotation);
        RefreshActivity();
    }

    private void MoveTo(SceneObject? parent, Scene home, bool keepWorldPose)
    {
        if (isDying)
            return;

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Relink(parent, home);
        if (keepWorldPose)
        {
            Transform.SetPose(position, rotation);
            Transform.LocalScale = Maths.Divide(scale, parent?.Transform.WorldScale ?? Vector3.One);
        }

        RefreshActivity();
    }

    private void Relink(SceneObject? parent, Scene home)
    {
        ObjectDisposedException.ThrowIf(parent is { isDying: true }, parent!);
        Siblings.Remove(this);
        (Parent, Transform.ParentTransform) = (parent, parent?.Transform);
        SetHome(home);
        Siblings.Add(this);
        Transform.MarkMoved();
        foreach (var component in ComponentSpan)
            component.NotifyPlaced();
    }

    private void SetHome(Scene home)
    {
        if (Home == home)
            return;

        Home = home;
        foreach (var child in ChildSpan)
            child.SetHome(home);
    }
}
