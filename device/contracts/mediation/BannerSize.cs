namespace Pierside.Device;

/// <summary>The size of a mediated banner.</summary>
public enum BannerSize
{
    Width320Height50,

    /// <summary>Whatever the library finds fitting for the screen.</summary>
    Smart,
}
