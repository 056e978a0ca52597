namespace Pierside.Device;

public enum BannerSize
{
    Width320Height50,

    /// <summary>Whatever the library finds fitting for the screen.</summary>
    Smart,
}
