namespace Pierside.Content;

/// <summary>
/// The material slots of a figure's meshes. Skin and dyed cloth are modelled in white and greys and take their colour
/// from the wearer, so that a whole crowd shares a few meshes.
/// </summary>
internal static class Tints
{
    private const int SkinSlot = 1;
    private const int DyeSlot = 2;

    /// <summary>The wearer's colour as it is.</summary>
    public static readonly Color Full = Color.White;

    /// <summary>A darker shade of the wearer's colour.</summary>
    public static readonly Color Shade = new(0.8f, 0.78f, 0.8f);

    public static Material[] Materials(Material skin, Material dye) => [Material.Plain, skin, dye];

    public static MeshBuilder Skin(this MeshBuilder mesh, Action<MeshBuilder> addParts) => mesh.In(SkinSlot, addParts);

    public static MeshBuilder Dyed(this MeshBuilder mesh, Action<MeshBuilder> addParts) => mesh.In(DyeSlot, addParts);

    private static MeshBuilder In(this MeshBuilder mesh, int slot, Action<MeshBuilder> addParts)
    {
        using (mesh.InSlot(slot))
            addParts(mesh);
        return mesh;
    }
}
