namespace Pierside.Engine;

/// <summary>Where a ray enters a shape.</summary>
internal readonly record struct SurfaceHit(Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>
    /// How far beyond its edges a face still stops a ray, so that rounding opens no seam between neighbours.
    /// </summary>
    public const float Skin = 1e-4f;

    public static SurfaceHit Miss => new(default, default, float.PositiveInfinity);

    public SurfaceHit OrNearer(in SurfaceHit other) => other.Distance < Distance ? other : this;
}
