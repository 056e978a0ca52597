namespace Morvane.Initialization;

/// <summary>The settings of <see cref="PluginsRemoteConfigHandler"/>.</summary>
public sealed class PluginsRemoteHandlerConfig : ConfigNode
{
    public const string ConfigKey = "PluginsRemoteHandlerConfig";
    public const string DefaultNodeFileName = "Plugins Remote Handler Config Node";

    /// <summary>The remote parameter that carries a patch; empty to take none.</summary>
    public string? coreDiffKey = "CORE_CONFIG_DIFF";

    public override string Key => ConfigKey;
}
