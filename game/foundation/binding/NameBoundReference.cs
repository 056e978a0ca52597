/// <summary>
/// A reference together with the saved name of its object, by which the <see cref="CollectorScript"/> can find it again
/// once it is lost. Loading never replaces a reference that is set.
/// </summary>
public abstract class NameBoundReference
{
    public string? m_nameOfObject;

    /// <summary>The object that is referred to or that carries the component; null when there is none alive.</summary>
    internal abstract SceneObject? Target { get; }

    public void SaveName() => m_nameOfObject = Target?.Name ?? m_nameOfObject ?? "";

    public abstract void LoadByName();

    public abstract void LoadByRootChildName(string rootName);

    /// <param name="parentName">The name of any ancestor.</param>
    public abstract void LoadByParentChildName(string parentName);
}
