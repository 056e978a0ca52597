namespace Pierside.Engine;

/// <summary>The first touch of two solid colliders, as one of them sees it.</summary>
/// <param name="Other">The collider that was met.</param>
/// <param name="Normal">Points away from <paramref name="Other"/>.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal);
