namespace Pierside.Engine;

/// <param name="Color">Multiplies the material's colour, so that one mesh can be a whole many-coloured prop.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);
