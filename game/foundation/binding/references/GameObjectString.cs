/// <summary>A name-bound scene object.</summary>
public sealed class GameObjectString : ValueString<SceneObject>
{
    public SceneObject gameObject => Value!;

    public Transform transform => gameObject.Transform;

    public void SetActive(bool value) => gameObject.IsActive = value;

    // These two choose the registry's forms for scene objects, which the generic base cannot reach.
    public override void LoadByName() => Registry?.InitProperty(ref Value, m_nameOfObject!);

    public override void LoadByParentChildName(string parentName) =>
        Registry?.InitPropertyWhereAnyParentIs(ref Value, m_nameOfObject!, parentName);
}
