namespace Pierside.Device.Simulated;

/// <summary>Stands in for the Java class that takes the privacy settings of the social network's ads.</summary>
public sealed class AudienceNetworkSettingsClass
{
    public const string Name = "com.facebook.ads.AdSettings";

    /// <summary>The restrictions on processing the player's data; null until the game has said.</summary>
    public IReadOnlyList<string>? DataProcessingOptions { get; private set; }

    public void SetDataProcessingOptions(string[] options, int country, int state) => DataProcessingOptions = options;
}
