/*
 * Holds one switch, on by default, which InputService reads at start to decide whether to create
 * its object.
 */
namespace Morvane.Input;

/// <summary>The settings of <see cref="InputService"/>.</summary>
public sealed class InputConfig : ConfigNode
{
    public const string ConfigKey = "inputConfig";
    public const string DefaultNodeFileName = "Input Config Node";

    public bool createEventSystem = true;

    public override string Key => ConfigKey;
}
