namespace Morvane.Privacy.Configuration;

/// <summary>The settings of <see cref="ConsentService"/>.</summary>
public sealed class ConsentConfigNode : ConfigNode
{
    public const string ConfigKey = "consent";

    /// <summary>Without the list, every consent that is still unknown is asked for at start-up.</summary>
    public List<ConsentTypeViewConfiguration>? consentTypeViewConfigurations;

    public string consentManagementViewTypeName = "";
    public string consentStatusDataTypeName = "";
    public bool maskAdvertisingIdentifierValueWhenNotRequired = true;

    public override string Key => ConfigKey;
}
