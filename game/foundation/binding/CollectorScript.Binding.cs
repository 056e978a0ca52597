// Each of these fills a reference that is still empty, and leaves it as it was when nothing is found. The first object
// that matches ends the search, even if it lacks the wanted component.
public sealed partial class CollectorScript
{
    public void InitProperty(ref SceneObject? _property, string _propertyName) =>
        FillByName(ref _property, _propertyName);

    public void InitProperty(ref Transform? _property, string _propertyName) =>
        FillByName(ref _property, _propertyName);

    public void InitProperty(ref UiRect? _property, string _propertyName) => FillByName(ref _property, _propertyName);

    public void InitProperty(ref Body? _property, string _propertyName) => FillByName(ref _property, _propertyName);

    public void InitProperty<T>(ref T? _property, string _propertyName) where T : Entity
    {
        if (_property.IsAlive())
            Log("Already initialized property didnt inited");
        FillByName(ref _property, _propertyName);
    }

    public void InitPropertyWhereAnyParentIs(ref SceneObject? _property, string _propertyName, string _parentName)
    {
        if (!_property.IsAlive())
            Fill(ref _property, FirstBelow(_propertyName, _parentName));
    }

    /// <summary>Unlike any other reference, a transform is looked up again even when it is set.</summary>
    public void InitPropertyWhereAnyParentIs<T>(ref T? _property, string _propertyName, string _parentName)
        where T : Entity
    {
        if (_property is null or Pierside.Engine.Transform)
            Fill(ref _property, FirstBelow(_propertyName, _parentName));
    }

    public void InitPropertyWhereRootIs<T>(ref T? _property, string _propertyName, string _rootName) where T : Entity
    {
        if (_property is null)
            Fill(ref _property, Named(_propertyName).FirstOrDefault(named => named.Root.Name == _rootName));
    }

    public void InitPropertyWhereRootParentIs<T>(
        ref T? _property, string _propertyName, string _rootName, string _parentName) where T : Entity
    {
        if (_property is null)
            Fill(ref _property, FirstUnder(_propertyName, _rootName, _parentName));
    }

    private static void Fill<T>(ref T? property, SceneObject? match) where T : Entity
    {
        if (match is not null)
            property = NoteIfMissing(PartOf<T>(match)) ?? property;
    }

    private void FillByName<T>(ref T? property, string name) where T : Entity
    {
        if (!property.IsAlive())
            property = NoteIfMissing(GetSceneGameObject<T>(name)) ?? property;
    }

    private SceneObject? FirstBelow(string name, string ancestorName) =>
        Named(name).FirstOrDefault(named => AncestorNames(named).Contains(ancestorName));
}
