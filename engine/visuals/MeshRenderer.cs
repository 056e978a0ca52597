namespace Pierside.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>A material for each of the mesh's slots. Slots beyond the list take its last one.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [Material.Plain];

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    public bool CastsShadow { get; set; } = true;

    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
