/// <summary>A name-bound script. Loading binds the first of the game's own components on the object.</summary>
public class MonoString : NameBoundReference<Component>
{
    public Component? m_value;

    protected override ref Component? Reference => ref m_value;

    /// <summary>The script, if it is alive and of that kind.</summary>
    public T? Value<T>() where T : Component => m_value.OrNull() as T;
}
