public abstract partial class RigCreator
{
    [InspectorHeading("Box Collider Settings`")]
    public bool isHasBoxCollider;

    /// <summary>Sizes the root's collider to the model.</summary>
    public bool isUseModelBoxCollider;

    [DisplayBasedOnBool(nameof(isUseModelBoxCollider), show: false)]
    public Vector3 fixedBoxColliderSize;

    /// <summary>Takes the model's own box colliders off it once they have been measured.</summary>
    public bool isForceRemoveModelCollider;

    /// <summary>Gives the root of the last build its box collider.</summary>
    /// <param name="isFromModel">Has no effect: <see cref="isUseModelBoxCollider"/> decides.</param>
    public BoxCollider AddBoxCollider(bool isFromModel)
    {
        if (!Root.IsAlive() || !model.IsAlive())
            throw new InvalidOperationException($"{this} has built nothing yet.");

        var collider = Root.GetOrAdd<BoxCollider>();
        if (isUseModelBoxCollider)
        {
            var box = AddAndExpandBoxColliderFromModel(model.Transform);
            (collider.Size, collider.Center) = (box.Size, box.Center);
        }

        return collider;
    }

    /// <summary>
    /// The world box around the model's direct children that have a renderer, and around its own box collider.
    /// </summary>
    public Bounds AddAndExpandBoxColliderFromModel(Transform targetTr)
    {
        List<Bounds> pieces = [];
        foreach (var child in targetTr.Owner.Children)
        {
            if (child.Get<MeshRenderer>() is not { } renderer)
                continue;

            pieces.Add(child.Get<BoxCollider>() is { } own
                ? Measure(own, removesIt: isForceRemoveModelCollider)
                : Measure(child.Add(FittedTo(renderer)), removesIt: true));
        }

        if (targetTr.Owner.Get<BoxCollider>() is { } overall)
            pieces.Add(Measure(overall, removesIt: isForceRemoveModelCollider));
        return pieces.DefaultIfEmpty().Aggregate((all, piece) => all.Including(piece));
    }

    private static BoxCollider FittedTo(MeshRenderer renderer) =>
        renderer.Mesh is { Bounds: var shape } ? new() { Center = shape.Center, Size = shape.Size } : new();

    private static Bounds Measure(BoxCollider collider, bool removesIt)
    {
        var box = Bounds.Around(collider.Bounds.Center, Vector3.Abs(collider.Size * collider.Transform.WorldScale));
        DevConsole.Info(box.ToString());
        if (removesIt)
            collider.DestroyNow();
        return box;
    }
}
