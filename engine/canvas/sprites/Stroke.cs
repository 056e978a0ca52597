namespace Pierside.Engine;

/// <summary>A band of colour along an edge. The default is none.</summary>
public readonly record struct Stroke(Color Color, float Width);
