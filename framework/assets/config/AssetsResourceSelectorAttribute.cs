namespace Morvane.Assets;

/// <summary>Offers the identifiers of the configured resources.</summary>
public sealed class AssetsResourceSelectorAttribute()
    : ConfigValueSelectorAttribute(AssetsConfigNode.ConfigKey + "/resources", nameof(AssetsResource.identifier));
