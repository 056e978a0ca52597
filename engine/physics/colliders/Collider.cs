namespace Pierside.Engine;

/// <summary>
/// A shape that rays hit, triggers notice and bodies bump into. It follows its transform and needs no
/// <see cref="Body"/>. While it is disabled, inactive or scaled to zero along any axis, it is not there.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied] private Presence? presence;

    private protected Collider()
    {
    }

    /// <summary>
    /// A trigger stops nothing; it reports what overlaps it. See <see cref="Component.OnTriggerEnter"/>.
    /// </summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The shape's offset in the object's own space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>The box around the shape in world space.</summary>
    public Bounds Bounds => Hull.Bounds;

    /// <summary>The shape in world space; for a mesh, the box around it.</summary>
    internal abstract RoundedBox Hull { get; }

    internal virtual bool HasExtent => Transform.WorldScale is { X: not 0f, Y: not 0f, Z: not 0f };

    internal bool IsSolid => IsRunning && !IsTrigger && HasExtent;

    /// <summary>The dynamic body that this is a part of: the nearest on or above its object.</summary>
    internal Body? Carrier
    {
        get
        {
            for (var holder = Owner; holder is not null; holder = holder.Parent)
            {
                if (holder.Get<Body>() is { IsDynamic: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>Something other than the pose has changed: the shape, its role, or who listens to it.</summary>
    internal void Reconsider()
    {
        if (presence is not null)
            Runtime.Current.Space.NoteChange(presence);
    }

    internal void FindListeners()
    {
        presence?.Listeners = TriggerListenersOn(Owner);
        Reconsider();
    }

    protected override void OnEnable()
    {
        presence = Runtime.Current.Space.Admit(this);
        FindListeners();
    }

    protected override void OnDisable()
    {
        if (presence is not null)
            Runtime.Current.Space.Remove(presence);
        presence = null;
    }

    private protected override void OnMoved()
    {
        if (presence is not null)
            Runtime.Current.Space.NoteMove(presence);
    }

    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        Reconsider();
    }
}
