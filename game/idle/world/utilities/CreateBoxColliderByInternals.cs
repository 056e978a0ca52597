/// <summary>Gives its object a box collider that just encloses the active meshes on it and below it.</summary>
public sealed class CreateBoxColliderByInternals : Component
{
    public void CreateBoxCollider()
    {
        var box = Owner.GetAllBelow<MeshRenderer>()
            .Where(renderer => renderer.Mesh is not null)
            .Select(renderer => renderer.Mesh!.Bounds.Transformed(ToOwnSpace(renderer.Owner)))
            .DefaultIfEmpty()
            .Aggregate((all, one) => all.Including(one));
        Owner.Add(new BoxCollider { Center = box.Center, Size = box.Size });
    }

    // Going through world space would lose the sizes while the object is scaled to nothing.
    private Matrix4x4 ToOwnSpace(SceneObject part) => part == Owner
        ? Matrix4x4.Identity
        : Matrix4x4.CreateScale(part.Transform.LocalScale)
            * Matrix4x4.CreateFromQuaternion(part.Transform.LocalRotation)
            * Matrix4x4.CreateTranslation(part.Transform.LocalPosition)
            * ToOwnSpace(part.Parent!);
}
