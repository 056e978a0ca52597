namespace Morvane.CrossPromo;

/// <summary>Hides nothing; for runs without a device to ask.</summary>
internal sealed class EditorAdFilter : IAdFilter
{
    public void Initialize() { }

    public void Deinitialize() { }

    public bool CanShowAd(AdFilterArgs args) => true;
}
