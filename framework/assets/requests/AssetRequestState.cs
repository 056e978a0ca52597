namespace Morvane.Assets;

public enum AssetRequestState
{
    Idle,
    Downloading,
    Loading,
}
