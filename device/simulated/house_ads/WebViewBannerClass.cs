namespace Pierside.Device.Simulated;

/// <summary>Stands in for the publisher's banner plug-in, which holds one banner at a time.</summary>
internal sealed class WebViewBannerClass(IJavaBridge java)
{
    public const string Name = "com.tembrook.crosspromotion.WebViewBanner";

    private readonly MainThread mainThread = Runtime.Current.MainThread;
    private string? heldId;
    private BannerView? view;

    public void ShowBanner(string id, string? pagePath, string? content) => mainThread.Post(() =>
    {
        if (heldId is not null && heldId != id)
        {
            Report("OnBannerOverriden", heldId);
            Unload();
        }

        heldId = id;
        Hide();
        if (PageLoader.Load(pagePath, content) is { } page)
            view = new BannerView(page, () => Report("OnBannerClicked", id));
        Report(view is null ? "OnBannerFailedToShow" : "OnBannerShown", id);
    });

    public void HideBanner() => mainThread.Post(Hide);

    public void UnloadBanner() => mainThread.Post(Unload);

    private void Hide()
    {
        view?.Close();
        view = null;
    }

    private void Unload()
    {
        Hide();
        if (heldId is not null)
            Report("OnBannerUnloaded", heldId);
        heldId = null;
    }

    private void Report(string message, string id) => java.SendMessage("core_CrossPromo_banners", message, id);
}
