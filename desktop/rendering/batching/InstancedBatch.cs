namespace Pierside.Desktop;

/// <summary>
/// A slot of a mesh that is drawn with one instanced call in each pass: the frame's instances from
/// <paramref name="FirstSeen"/> for the camera, and from <paramref name="FirstCaster"/> for the sun.
/// </summary>
/// <param name="Input">The texture of the slot's material, if it has one.</param>
internal readonly record struct InstancedBatch(
    Mesh Mesh, int Slot, Texture? Input, int FirstSeen, int SeenCount, int FirstCaster, int CasterCount)
{
    public int TrianglesEach => Mesh.Indices(Slot).Length / 3;
}
