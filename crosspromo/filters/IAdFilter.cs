namespace Morvane.CrossPromo;

/// <summary>Decides which apps may be advertised.</summary>
public interface IAdFilter
{
    void Initialize();

    void Deinitialize();

    bool CanShowAd(AdFilterArgs args);
}
