/*
 * Paints one chain of bulbs as three meshes in the same places: Even and Odd, in which opposite
 * bulbs are white, and Dead, all slate. Chase shows Even and Odd by turns, half a loop each.
 */
namespace Pierside.Content;

/// <summary>A chain of fairground bulbs, in the two ways that it is lit by turns.</summary>
internal sealed class ChaseLights(float radius, params IReadOnlyList<Vector3> bulbs)
{
    /// <summary>
    /// Finds the parts by name, so each mesh must be built under its property's name.
    /// </summary>
    public static readonly Clip Chase = Clip.Loop(nameof(Chase), 0.8f)
        .Active(nameof(Even), (0f, true), (0.5f, false))
        .Active(nameof(Odd), (0f, false), (0.5f, true));

    public Mesh Even { get; } = Paint(nameof(Even), radius, bulbs, i => i % 2 == 0 ? Color.White : FairColors.Amber);

    public Mesh Odd { get; } = Paint(nameof(Odd), radius, bulbs, i => i % 2 == 1 ? Color.White : FairColors.Amber);

    public Mesh Dead { get; } = Paint(nameof(Dead), radius, bulbs, _ => FairColors.Slate);

    private static Mesh Paint(string name, float radius, IReadOnlyList<Vector3> bulbs, Func<int, Color> colorOf)
    {
        var chain = new MeshBuilder();
        for (var i = 0; i < bulbs.Count; i++)
            chain.Sphere(bulbs[i], radius, colorOf(i), sides: 6);
        return chain.Build(name);
    }
}
