namespace Morvane;

/// <summary>A typed object made from the whole configuration, which is told of changes at its top level.</summary>
public interface IPropertyTreeUpdateWatcher
{
    void OwnerPropertyTreeUpdated();
}
