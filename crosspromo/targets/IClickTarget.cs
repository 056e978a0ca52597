namespace Morvane.CrossPromo;

/// <summary>A way to follow clicks. The service makes one of every such class, without arguments.</summary>
public interface IClickTarget
{
    /// <summary>The highest is tried first.</summary>
    int Priority { get; }

    void Initialize();

    void Deinitialize();

    /// <returns>False to have the next target tried.</returns>
    Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo adInfo);
}
