namespace Pierside.Engine;

/// <summary>How a surface is drawn.</summary>
public class Material : Asset
{
    private readonly Dictionary<string, Color> namedColors = [];

    /// <summary>Lit and white, so that a mesh shows its vertex colours.</summary>
    public static Material Plain { get; } = new() { Name = "Plain" };

    /// <summary>Unlit and white: vertex colours at full brightness, for lamps and signs.</summary>
    public static Material Glow { get; } = new() { Name = "Glow", IsLit = false };

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>An unlit surface ignores the sun and shadows.</summary>
    public bool IsLit { get; init; } = true;

    /// <summary>A transparent surface blends with what is behind it by its alpha, and casts no shadow.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>Each texture in view costs a draw call; colours cost none.</summary>
    public Texture? Texture { get; set; }

    /// <summary>A colour that some kind of drawing asks for by name; white until it is set.</summary>
    public Color GetColor(string name) => namedColors.GetValueOrDefault(name, Color.White);

    public void SetColor(string name, Color color) => namedColors[name] = color;
}
