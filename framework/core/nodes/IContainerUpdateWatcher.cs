namespace Morvane;

/// <summary>The older twin of <see cref="IPropertyTreeUpdateWatcher"/>.</summary>
public interface IContainerUpdateWatcher
{
    void OwnerContainerUpdated();
}
