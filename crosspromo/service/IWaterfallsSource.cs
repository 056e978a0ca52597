namespace Morvane.CrossPromo;

/// <summary>Where the creatives come from. The class that the configuration names is made without arguments.</summary>
public interface IWaterfallsSource
{
    /// <summary>Fetches the lists in the background, and gives each unit's controller its whole list.</summary>
    void Initialize(Func<AdUnit, IAdUnitController?> getAdController);

    void Deinitialize();

    Task<IAdSignature> GetSkAdNetworkSignatureAsync(string promotedAppId, AdUnit adUnit, ushort fidelityType);
}
