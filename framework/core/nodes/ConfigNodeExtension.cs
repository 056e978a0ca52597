namespace Morvane;

/// <summary>Settings that are kept apart from a node and merged into it.</summary>
public abstract class ConfigNodeExtension
{
    public abstract Type ExtendedType { get; }

    public abstract void MergeTo(ConfigNode node);
}
