namespace Pierside.Engine;

/// <summary>A point of a flat outline, with the direction that the surface faces there.</summary>
internal readonly record struct OutlinePoint(Vector2 Position, Vector2 Normal);
