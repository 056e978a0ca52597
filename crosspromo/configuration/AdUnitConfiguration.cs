namespace Morvane.CrossPromo;

/// <summary>The settings that every ad unit has.</summary>
public abstract class AdUnitConfiguration
{
    public const string DefaultPlacement = "default";

    /// <summary>The placement of callers that name none.</summary>
    public string defaultPlacementIdentifier = DefaultPlacement;

    /// <summary>How many creatives of each placement are downloaded as soon as the unit's list arrives.</summary>
    public int adsDownloadedInAdvance = 1;
}
