namespace Morvane.Assets;

/// <summary>The settings of the assets service, and the resources it knows by name.</summary>
public class AssetsConfigNode : ConfigNode
{
    public const string ConfigKey = "CoreAssets";

    /// <summary>The milliseconds of silence after which a download is given up.</summary>
    public int timeout = 60000;

    /// <summary>The days that a temporary resource is kept without being used.</summary>
    public int temporaryResourcesRetention = 7;

    public AssetsServerConfig serverConfig = new();
    public List<AssetsResource> resources = [];

    private TimeSpan? retention;

    public override string Key => ConfigKey;

    public TimeSpan TemporaryResourcesRetentionTimeSpan =>
        retention ??= TimeSpan.FromDays(Math.Min(temporaryResourcesRetention, TimeSpan.MaxValue.Days));

    public AssetsResource FindResource(string resourceName) =>
        resources.Find(resource => resource.identifier == resourceName)
        ?? throw new ArgumentException($"Could not find resource named \"{resourceName}\" in Assets config.");
}
