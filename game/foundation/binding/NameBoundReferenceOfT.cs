/// <summary>A <see cref="NameBoundReference"/> to one kind of target.</summary>
public abstract class NameBoundReference<T> : NameBoundReference where T : Entity
{
    internal override SceneObject? Target => Reference.OrNull() switch
    {
        Component component => component.Owner,
        var other => other as SceneObject,
    };

    protected abstract ref T? Reference { get; }

    /// <summary>Null when there is no registry, or no name to ask it for.</summary>
    protected CollectorScript? Registry => string.IsNullOrEmpty(m_nameOfObject) ? null : CollectorScript.InstanceOrNull;

    public override void LoadByName() => Registry?.InitProperty(ref Reference, m_nameOfObject!);

    public override void LoadByRootChildName(string rootName) =>
        Registry?.InitPropertyWhereRootIs(ref Reference, m_nameOfObject!, rootName);

    public override void LoadByParentChildName(string parentName) =>
        Registry?.InitPropertyWhereAnyParentIs(ref Reference, m_nameOfObject!, parentName);
}
