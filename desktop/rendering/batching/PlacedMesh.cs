namespace Pierside.Desktop;

/// <summary>A slot of a mesh whose vertices are in the frame's geometry.</summary>
/// <param name="IndexOffset">What turns an index of the mesh into an index of the frame.</param>
internal readonly record struct PlacedMesh(Mesh Mesh, int Slot, int IndexOffset, bool IsMirrored);
