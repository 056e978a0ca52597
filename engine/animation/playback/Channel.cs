/*
 * Reads, blends and writes one animated property of one component, carrying each kind as a Vector4
 * so that the mixer can treat them alike. A clip's tracks set Value, BlendFromOrigin mixes it with
 * Origin during a fade, and only Write touches the object.
 */
namespace Pierside.Engine;

/// <summary>A property of a particular object, with the value it had before anything animated it.</summary>
internal sealed class Channel
{
    private readonly Component target;
    private readonly AnimatedProperty property;

    /// <summary>
    /// The rest value is taken here, once, so the channel must be made before a clip has moved the
    /// property.
    /// </summary>
    public Channel(Component target, AnimatedProperty property)
    {
        (this.target, this.property) = (target, property);
        Rest = Value = Origin = Read();
    }

    public Vector4 Rest { get; }

    /// <summary>The value in the pose being worked out, and afterwards the one last shown.</summary>
    public Vector4 Value { get; set; }

    /// <summary>The value that a cross-fade comes from.</summary>
    public Vector4 Origin { get; set; }

    /// <summary>The component of an object that has the property, if it has one.</summary>
    public static Component? HolderOf(AnimatedProperty property, SceneObject owner) => property switch
    {
        AnimatedProperty.Alpha => owner.Get<Graphic>(),
        AnimatedProperty.Opacity => owner.Get<OpacityGroup>(),
        _ => owner.Transform,
    };

    public bool Drives(Component holder, AnimatedProperty wanted) => target == holder && property == wanted;

    /// <summary>
    /// Weight 0 gives Origin and 1 keeps Value. The result replaces Value, so a second call without
    /// a new sample would blend twice. Quaternion.Lerp takes the shorter way round and normalises,
    /// which a plain Vector4 lerp would not.
    /// </summary>
    public void BlendFromOrigin(float weight) => Value = property == AnimatedProperty.Rotation
        ? Quaternion.Lerp(Origin.AsQuaternion(), Value.AsQuaternion(), weight).AsVector4()
        : Vector4.Lerp(Origin, Value, weight);

    public void Write()
    {
        // The mixer can go on holding a channel after its target has been destroyed.
        if (target.IsDestroyed)
            return;

        switch (property)
        {
            case AnimatedProperty.Position:
                ((Transform)target).LocalPosition = Value.AsVector3();
                break;
            case AnimatedProperty.Rotation:
                ((Transform)target).LocalRotation = Value.AsQuaternion();
                break;
            case AnimatedProperty.Scale:
                ((Transform)target).LocalScale = Value.AsVector3();
                break;
            case AnimatedProperty.Active:
                // A fade from 1 to 0 passes through fractions, so the object stays on down to 0.5
                // and is off below it.
                target.Owner.IsActive = Value.X >= 0.5f;
                break;
            case AnimatedProperty.Alpha:
                ((Graphic)target).Color = ((Graphic)target).Color.WithAlpha(Maths.Clamp01(Value.X));
                break;
            case AnimatedProperty.Opacity:
                ((OpacityGroup)target).Opacity = Value.X;
                break;
        }
    }

    /// <summary>
    /// The casts rely on the target having come from HolderOf for the same property. Single numbers
    /// fill all four components, and Write uses X.
    /// </summary>
    private Vector4 Read() => property switch
    {
        AnimatedProperty.Position => target.Transform.LocalPosition.AsVector4(),
        AnimatedProperty.Rotation => target.Transform.LocalRotation.AsVector4(),
        AnimatedProperty.Scale => target.Transform.LocalScale.AsVector4(),
        AnimatedProperty.Active => new Vector4(target.Owner.IsActive ? 1f : 0f),
        AnimatedProperty.Alpha => new Vector4(((Graphic)target).Color.A),
        _ => new Vector4(((OpacityGroup)target).Opacity),
    };
}
