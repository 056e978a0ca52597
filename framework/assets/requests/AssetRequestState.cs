namespace Morvane.Assets;

/// <summary>What an asset request is busy with.</summary>
public enum AssetRequestState
{
    Idle,
    Downloading,
    Loading,
}
