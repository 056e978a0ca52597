namespace Pierside.Engine;

/// <summary>Asks the scene's colliders what lies along a ray.</summary>
public static class Physics
{
    /// <summary>The acceleration of a falling <see cref="Body"/>.</summary>
    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    /// <summary>
    /// Finds the nearest collider along the ray, triggers included, where the objects are at this very moment. A
    /// collider around the ray's origin is not hit, nor is a box whose top the ray only skims.
    /// </summary>
    /// <param name="layerMask">A bit for each layer that can be hit.</param>
    public static bool Cast(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.HitByRays) =>
        Runtime.Current.Space.Cast(ray, maxDistance, layerMask, out hit);
}
