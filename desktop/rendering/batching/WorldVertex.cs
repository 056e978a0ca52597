namespace Pierside.Desktop;

/// <summary>A vertex as the shaders take it: placed in the world and tinted by its material.</summary>
internal struct WorldVertex
{
    public Vector3 Position;

    /// <summary>Of any length, and zero on an unlit surface. A particle has its look in x.</summary>
    public Vector3 Normal;

    public uint Rgba;
    public Vector2 Uv;
}
