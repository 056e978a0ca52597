namespace Morvane.CrossPromo;

/// <summary>Hides the apps that are installed already. When the device cannot tell, the ad is shown.</summary>
internal sealed class LocalAdFilter : IAdFilter
{
    public void Initialize() { }

    public void Deinitialize() { }

    public bool CanShowAd(AdFilterArgs args)
    {
        try
        {
            return !Phone.Get<IJavaBridge>().IsAppInstalled(args.bundleId);
        }
        catch (Exception)
        {
            return true;
        }
    }
}
