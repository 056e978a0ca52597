namespace Pierside.Desktop;

/// <summary>A stretch of the frame's indices that is drawn with one call.</summary>
/// <param name="Input">What the shader needs beyond the vertices: a texture, a water material or nothing.</param>
internal readonly record struct Batch(Technique Technique, Asset? Input, int FirstIndex, int IndexCount);
