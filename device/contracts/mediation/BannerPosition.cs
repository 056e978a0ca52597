namespace Pierside.Device;

public enum BannerPosition
{
    BottomCenter,
}
