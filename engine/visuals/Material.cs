namespace Pierside.Engine;

/// <summary>How a surface is drawn.</summary>
public sealed class Material : Asset
{
    /// <summary>Lit and white, so that a mesh shows its vertex colours.</summary>
    public static Material Plain { get; } = new() { Name = "Plain" };

    public Color Color { get; set; } = Color.White;
}
