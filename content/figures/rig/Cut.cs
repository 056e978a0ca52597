namespace Pierside.Content;

/// <summary>The shape of a garment: a piece for each part of the body that it takes over.</summary>
internal sealed class Cut : Asset
{
    public Cut(string name, params Piece[] pieces) => (Name, Pieces) = (name, pieces);

    public Piece[] Pieces { get; }
}
