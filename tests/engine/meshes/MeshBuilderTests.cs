/*
 * Checks generated meshes by their geometry rather than by vertex lists. Each solid is built from
 * a table entry, once plain and once mirrored and stretched, and its triangles must give the
 * expected size and volume, face outward and leave no gap. The other tests cover nested frames,
 * material slots and the facing of flat shapes. They all read a mesh through Triangles, and the
 * facing checks rest on the corner order that Front uses.
 */
namespace Pierside.Tests;

public class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    private static readonly Vector3 Origin = Vector3.Zero;

    // Clockwise, concave, and with a point in the middle of a straight edge.
    private static readonly Vector2[] Notched =
    [
        new(-1, -1), new(-1, 0), new(-1, 1), new(-0.5f, 1), new(-0.5f, 0), new(0.5f, 0), new(0.5f, 1), new(1, 1),
        new(1, -1),
    ];

    /// <summary>
    /// Size and volume are those of the ideal shape before the test scales it. The turned box swaps
    /// x and z, giving 3, 2, 1; the notched outline covers 4 - 1 = 3 and is 2 deep, giving 6; the
    /// radius of 5 is too large for a box of side 2, which ends as a ball of radius 1 and volume
    /// 4.19.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, Vector3 Size, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Origin, new(1, 2, 3), Paint, turn: new(0, 90, 0)), new(3, 2, 1), 6f),
        ["rounded box"] = (b => b.RoundedBox(Origin, new(1, 2, 3), 0.1f, Paint, detail: 2), new(1, 2, 3), 5.93f),
        ["over-rounded box"] = (b => b.RoundedBox(Origin, new(2), 5f, Paint, detail: 8), new(2), 4.19f),
        ["ellipsoid"] = (b => b.Ellipsoid(Origin, new(1, 2, 3), Paint, sides: 32), new(2, 4, 6), 25.1f),
        ["dome"] = (b => b.Dome(Origin, new(1), Paint, sides: 32), new(2, 1, 2), 2.09f),
        ["limb"] = (b => b.Limb(Origin, new(0, -2, 0), 1f, Paint, sides: 32), new(2, 4, 2), 10.47f),
        ["cylinder"] = (b => b.Cylinder(Origin, 1f, 2f, Paint, sides: 32, bevel: 0.05f), new(2), 6.27f),
        ["striped cone"] = (b => b.Cone(Origin, 1f, 3f, Paint, sides: 32, stripe: Color.Red), new(2, 3, 2), 3.14f),
        ["torus"] = (b => b.Torus(Origin, 2f, 0.5f, Paint, sides: 32, tubeSides: 32), new(5, 1, 5), 9.87f),
        ["arc"] = (b => b.Torus(Origin, 2f, 0.5f, Paint, tubeSides: 32, arc: 180f), new(5, 1, 2.5f), 4.93f),
        ["concave outline"] = (b => b.Extrude(Origin, Notched, 2f, Paint), new(2), 6f),
        ["upright beam"] = (b => b.Beam(Origin, new(0, 3, 0), 1f, 1f, Paint), new(1, 3, 1), 3f),
        ["bent tube"] =
            (b => b.Tube([Origin, new(0, 0, -9), new(9, 0, -9)], 0.1f, Paint, 32), new(9.1f, 0.2f, 9.1f), 0.565f),
    };

    /// <summary>
    /// The theory receives only names and looks the builders up again, so a new entry in Solids is
    /// tested without further changes.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward_even_when_mirrored_and_stretched(string name)
    {
        var (add, size, volume) = Solids[name];
        // The second scale mirrors x, which turns triangles inside out unless their corner order
        // is reversed. Its factors multiply to -1, so the expected volume stays the same.
        foreach (var scale in (Vector3[])[Vector3.One, new(-2f, 0.5f, 1f)])
        {
            var builder = new MeshBuilder();
            using (builder.At(Origin, scale: scale))
                add(builder);
            var mesh = builder.Build();
            var triangles = Triangles(mesh);

            Assert.InRange(Vector3.Distance(size * Vector3.Abs(scale), mesh.Bounds.Size), 0f, 0.01f);
            // Adds up the signed volumes of the tetrahedra between the origin and each triangle; a
            // mesh that is inside out gives a negative sum. Flat facets cut inside a curved
            // surface, hence the wider margin below 1.
            Assert.InRange(triangles.Sum(t => Vector3.Dot(t[0].Position, Front(t))) / 6f / volume, 0.96f, 1.01f);
            Assert.All(triangles, t => Assert.All(t, corner => Assert.True(Vector3.Dot(corner.Normal, Front(t)) > 0f)));
            var edges = triangles.SelectMany(t => t.Select((v, i) => (v.Position, t[(i + 1) % 3].Position))).ToList();
            // In a closed surface, each edge is also walked the other way by a neighbouring
            // triangle. Positions are compared exactly, so corners along a seam must coincide
            // without any rounding difference.
            Assert.Empty(edges.Except(edges.Select(edge => (edge.Item2, edge.Item1))));
        }
    }

    [Fact]
    public void Frames_nest_and_end_with_their_scope_and_an_appended_mesh_keeps_its_slots()
    {
        var lamp = new MeshBuilder();
        // The box centre (0, 0, 1) is scaled to (0, 0, 2), turned to (2, 0, 0) and moved to (2, 0,
        // 2); appending at height 10 gives the (2, 10, 2) expected below. The box after this scope
        // must be back in slot 0 at the origin.
        using (lamp.InSlot(1))
        using (lamp.At(new(0, 0, 2), turn: new(0, 90, 0), scale: 2f))
            lamp.Box(new(0, 0, 1), Vector3.One, Color.Red);
        lamp.Box(Origin, Vector3.One, Paint);

        var mesh = new MeshBuilder().Append(lamp.Build(), at: new(0, 10, 0)).Build();

        // A plain box has 12 triangles, thus 36 corners to average.
        Vector3 Middle(int slot) =>
            Triangles(mesh, slot).SelectMany(t => t).Aggregate(Origin, (sum, v) => sum + v.Position) / 36f;
        Assert.InRange(Vector3.Distance(new(0, 10, 0), Middle(0)), 0f, 0.3f);
        Assert.InRange(Vector3.Distance(new(2, 10, 2), Middle(1)), 0f, 0.3f);
    }

    [Fact]
    public void Flat_shapes_face_a_camera_that_looks_down_and_along_z()
    {
        Mesh[] meshes =
        [
            Primitives.MeshOf(PrimitiveType.Plane),
            new MeshBuilder().Ring(Origin, 0f, 1f, Paint).Build(),
        ];

        Assert.All(
            meshes.SelectMany(mesh => Triangles(mesh)),
            t => Assert.True(Vector3.Dot(Front(t), new(0, -1, 1)) < 0f));
    }

    /// <summary>
    /// The cross product points to the side from which the corners run anticlockwise. It is left
    /// unnormalised because its length, twice the triangle's area, is needed for the volume sum.
    /// </summary>
    private static Vector3 Front(Vertex[] t) =>
        Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);

    private static Vertex[][] Triangles(Mesh mesh, int slot = 0) =>
        [.. mesh.Indices(slot).ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];
}
