namespace Pierside.Engine;

/// <summary>
/// Data that many components share, such as a mesh or a table of tuning. Copies of an object refer to the same asset.
/// </summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
