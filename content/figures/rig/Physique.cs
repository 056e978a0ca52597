namespace Pierside.Content;

/// <summary>How a figure differs from an ordinary adult.</summary>
/// <param name="Size">A factor on the whole figure.</param>
/// <param name="Girth">A factor on the width and depth of the trunk.</param>
/// <param name="Head">A factor on the head.</param>
/// <param name="Stoop">Degrees by which the back leans forward.</param>
internal sealed record Physique(float Size = 1f, float Girth = 1f, float Head = 1f, float Stoop = 0f);
