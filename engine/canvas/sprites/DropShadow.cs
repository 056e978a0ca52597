namespace Pierside.Engine;

/// <summary>A shape's silhouette, drawn beneath it. The default is none.</summary>
/// <param name="Drop">How far below the shape it lies.</param>
/// <param name="Blur">How far its edge fades out.</param>
public readonly record struct DropShadow(Color Color, float Drop, float Blur = 0f);
