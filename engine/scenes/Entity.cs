namespace Pierside.Engine;

/// <summary>
/// A scene object or a component: something that can be destroyed while others still refer to it. Test such a
/// reference with <see cref="Liveness.IsAlive"/>, not against null.
/// </summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>
    /// Destroys this at the end of the frame in which <paramref name="delay"/> game seconds have passed.
    /// </summary>
    public void Destroy(float delay = 0f)
    {
        if (!IsDestroyed)
            Runtime.Current.Destructions.Add(this, delay);
    }

    /// <summary>Destroys this inside the call.</summary>
    public abstract void DestroyNow();
}
