namespace Pierside.Content;

/// <summary>What customers hold while they pay or play. Each is gripped at its origin and stands along y.</summary>
internal static class Belongings
{
    private static readonly Mesh Coin = new MeshBuilder()
        .Cylinder(new(0f, 0.14f, 0.03f), 0.115f, 0.04f, FigureColors.Gold, new(-55f, 0f, 0f), sides: 10)
        .Cylinder(new(0f, 0.14f, 0.03f), 0.075f, 0.05f, Palette.Sunshine.Lighter(0.35f), new(-55f, 0f, 0f), sides: 8)
        .Build("Coin");

    private static readonly Mesh Purse = new MeshBuilder()
        .Ellipsoid(new(0f, 0.13f, 0.03f), new(0.14f, 0.11f, 0.09f), Palette.Coral, sides: 8)
        .Box(new(0f, 0.23f, 0.03f), new(0.17f, 0.04f, 0.06f), FigureColors.Gold)
        .Build("Purse");

    private static readonly Mesh Mallet = new MeshBuilder()
        .Rod(new(0f, -0.2f, 0f), new(0f, 0.45f, 0f), 0.03f, Palette.Cream)
        .Cylinder(new(0f, 0.48f, 0f), 0.135f, 0.36f, Palette.Coral, new(90f, 0f, 0f), sides: 8)
        .Cylinder(new(0f, 0.48f, 0f), 0.142f, 0.13f, Palette.Sunshine, new(90f, 0f, 0f), sides: 8)
        .Build("Mallet");

    /// <summary>Makes the templates, each with the move that shows it.</summary>
    public static (string Move, SceneObject Template)[] Build() =>
        [(Moves.Pay, Template(Coin)), (Moves.Splurge, Template(Purse)), (Moves.Swing, Template(Mallet))];

    private static SceneObject Template(Mesh mesh) =>
        SceneObject.NewTemplate(mesh.Name).Add(new MeshRenderer { Mesh = mesh }).Owner;
}
