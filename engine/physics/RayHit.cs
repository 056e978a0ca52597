namespace Pierside.Engine;

/// <summary>Where a ray meets a collider. After a miss it is all empty, <paramref name="Collider"/> included.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
