namespace Morvane;

/// <summary>A typed object that is told when a patch has changed it.</summary>
public interface IExternalUpdateNotifier
{
    void UpdatedExternally();
}
