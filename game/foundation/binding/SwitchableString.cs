/// <summary>A name-bound component whose object can be switched on and off.</summary>
public abstract class SwitchableString<T> : ValueString<T> where T : Component
{
    protected SceneObject? _gameObject;

    public SceneObject gameObject => _gameObject = _gameObject.OrNull() ?? Value!.Owner;

    public void SetActive(bool value) => gameObject.IsActive = value;
}
