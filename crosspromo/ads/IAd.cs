namespace Morvane.CrossPromo;

/// <summary>
/// One house ad, taken from <see cref="CrossPromoService"/> and destroyed by its holder after use. Handlers may be
/// added and removed on any thread, and are called on the main thread.
/// </summary>
public interface IAd
{
    event Action? Shown;

    event Action? Hidden;

    event Action? ShowFailed;

    event Action? Clicked;

    /// <summary>A disposed ad refuses, through <see cref="Exceptions.Throw"/>.</summary>
    void Show();

    /// <summary>Opens the promoted app's page.</summary>
    void Click();

    void Hide();

    /// <summary>Disposes the ad for good.</summary>
    void Destroy();

    /// <summary>Reports the impression, which an ad normally does by itself when it is displayed.</summary>
    void Impress();
}
