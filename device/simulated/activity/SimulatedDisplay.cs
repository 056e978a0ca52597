namespace Pierside.Device.Simulated;

/// <summary>Stands in for the device's display: the window's pixels, spread over a phone's glass.</summary>
internal sealed class SimulatedDisplay
{
    public float DiagonalInches { get; set; } = 6.1f;

    public void GetMetrics(DisplayMetrics metrics)
    {
        (metrics.WidthPixels, metrics.HeightPixels) = (Screen.Width, Screen.Height);
        metrics.Xdpi = metrics.Ydpi = float.Hypot(Screen.Width, Screen.Height) / DiagonalInches;
    }
}
