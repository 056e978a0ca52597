/// <summary>
/// A name-bound reference that is kept in <see cref="Value"/>. The subclasses' accessors need it to be set.
/// </summary>
public abstract class ValueString<T> : NameBoundReference<T> where T : Entity
{
    public T? Value;

    protected override ref T? Reference => ref Value;
}
