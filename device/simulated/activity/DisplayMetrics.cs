namespace Pierside.Device.Simulated;

/// <summary>Stands in for <c>android.util.DisplayMetrics</c>, which a display fills in.</summary>
internal sealed class DisplayMetrics
{
    public const string Name = "android.util.DisplayMetrics";

    public int WidthPixels { get; set; }

    public int HeightPixels { get; set; }

    public float Xdpi { get; set; }

    public float Ydpi { get; set; }

    public DisplayMetrics New() => new();
}
