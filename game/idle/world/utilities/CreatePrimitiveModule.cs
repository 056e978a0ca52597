/// <summary>Drops plain shapes into the scene, to mark a point while debugging.</summary>
public sealed class CreatePrimitiveModule : Component
{
    public static SceneObject SpawnPrimitiveAtPosition(PrimitiveType type, Vector3 position, float size)
    {
        var shape = Primitives.Create(type);
        shape.Transform.Position = position;
        shape.Transform.LocalScale = new Vector3(size);
        return shape;
    }
}
