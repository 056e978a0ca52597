namespace Morvane;

/// <summary>A typed object that decides whether patches may change it.</summary>
public interface IExternalUpdateController
{
    bool WantsExternalUpdates { get; }
}
