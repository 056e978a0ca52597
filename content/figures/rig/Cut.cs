namespace Pierside.Content;

/// <summary>The shape of a piece of clothing: a mesh for each part of the body that it takes over.</summary>
internal sealed class Cut : Asset
{
    public Cut(string name, params (BodyPart Part, Mesh Mesh)[] pieces) => (Name, Pieces) = (name, pieces);

    public (BodyPart Part, Mesh Mesh)[] Pieces { get; }
}
