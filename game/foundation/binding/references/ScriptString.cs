/// <summary>A copy of a <see cref="MonoString"/>, seen as one kind of script.</summary>
public sealed class ScriptString<T> : MonoString where T : Component
{
    public ScriptString(MonoString source) => (m_nameOfObject, m_value) = (source.m_nameOfObject, source.m_value);

    public T? Value => Value<T>();
}
