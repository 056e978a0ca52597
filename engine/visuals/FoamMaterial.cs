namespace Pierside.Engine;

/// <summary>
/// Foam that laps outward, for level meshes just above the water whose v runs from 0 at the obstacle to 1 in open
/// water: a <see cref="MeshBuilder.Ring"/> around a pile, or a <see cref="MeshBuilder.Quad"/> along a shore.
/// </summary>
public sealed class FoamMaterial : Material
{
    public FoamMaterial() => IsTransparent = true;
}
