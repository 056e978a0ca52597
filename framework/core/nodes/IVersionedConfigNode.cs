namespace Morvane;

/// <summary>A node that can rewrite outdated stored values.</summary>
public interface IVersionedConfigNode
{
    /// <summary>Answers whether anything was rewritten.</summary>
    bool UpgradeVersion();
}
