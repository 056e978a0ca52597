namespace Morvane.Assets;

/// <inheritdoc/>
public sealed class AssetsConfig : AssetsConfigNode;
