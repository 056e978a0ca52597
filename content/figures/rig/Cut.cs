namespace Pierside.Content;

/// <summary>The shape of a garment: a covering for each part of the body that it takes over.</summary>
internal sealed class Cut : Asset
{
    public Cut(string name, params Covering[] coverings) => (Name, Coverings) = (name, coverings);

    public Covering[] Coverings { get; }
}
