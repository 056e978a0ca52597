namespace Morvane;

/// <summary>The switch that <see cref="Exceptions"/> follows, as a typed node.</summary>
public sealed class DiagnosticsConfig : ConfigNode
{
    public const string ConfigKey = "diagnostics";
    public const string DefaultNodeFileName = "Diagnostics Config Node";

    public bool throwExceptions = true;

    public override string Key => ConfigKey;
}
