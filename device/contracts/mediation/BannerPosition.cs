namespace Pierside.Device;

/// <summary>Where on the screen a mediated banner goes.</summary>
public enum BannerPosition
{
    BottomCenter,
}
