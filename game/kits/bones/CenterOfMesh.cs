/// <summary>Marks the middle of its object's mesh with an empty child.</summary>
public sealed class CenterOfMesh : Component
{
    [InspectorButton]
    public void SpawnInCenter()
    {
        if (Owner.Get<MeshRenderer>()?.Mesh is not { } mesh)
            return;

        var marker = new SceneObject("Test");
        DevConsole.Info($"{mesh.Bounds}");
        marker.Transform.Position = Transform.ToWorldPoint(mesh.Bounds.Center);
        marker.SetParent(Owner);
    }
}
