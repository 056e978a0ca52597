/*
 * Measures a collider in the axes of the object that carries it and makes the solver's shapes from
 * that. The measurement is kept, so Solid can ask whether it still holds and replace the part if
 * not. AddShapesTo also records the shape ids, by which Collisions traces a contact back to its
 * collider.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pierside.Engine;

/// <summary>A collider as it sat on its <see cref="Solid"/> when the solver's shapes were made for it.</summary>
internal sealed class SolidPart
{
    /// <summary>The library takes no shape without volume.</summary>
    private const float Thinnest = 1e-3f;

    private readonly Transform frame;
    private readonly RoundedBox hull;
    private readonly Mesh? mesh;
    private (ulong First, ulong Last) shapeIds;

    public SolidPart(Presence presence, Transform frame)
    {
        (Presence, this.frame) = (presence, frame);
        (hull, mesh) = (CurrentHull, CurrentMesh);
    }

    public Presence Presence { get; }

    /// <summary>
    /// Both hulls are relative to the frame, so moving the whole object does not make a part
    /// outdated.
    /// </summary>
    public bool IsUpToDate => mesh == CurrentMesh && hull.IsCloseTo(CurrentHull);

    private RoundedBox CurrentHull => Presence.Hull.SeenFrom(frame.Position, frame.Rotation);

    private Mesh? CurrentMesh => (Presence.Collider as MeshCollider)?.Mesh;

    public bool Owns(ulong shapeId) => shapeId >= shapeIds.First && shapeId <= shapeIds.Last;

    public void AddShapesTo(RigidBody twin, Vector3 pivot)
    {
        // Only a fixed mesh collides face by face; on a dynamic body its hull stands in. The
        // surface takes no pivot, because Solid keeps that at zero without a body.
        var isSurface = mesh is not null && twin.MotionType == MotionType.Static;
        List<RigidBodyShape> shapes = isSurface ? [.. Surface()] : [Volume(pivot)];
        shapeIds = shapes.Count > 0 ? (shapes[0].ShapeId, shapes[^1].ShapeId) : default;
        twin.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
    }

    private IEnumerable<TriangleShape> Surface()
    {
        // Undoes position and rotation but not scale, which therefore stays in the corners.
        var (position, toLocal) = (frame.Position, frame.Rotation.Inverse());
        var faces = Presence.Triangles!.Select(face => new JTriangle(Local(face.A), Local(face.B), Local(face.C)));
        return TriangleShape.CreateAllShapes(new TriangleMesh(faces, ignoreDegenerated: true));

        JVector Local(Vector3 point) => toLocal.Turn(point - position);
    }

    private TransformedShape Volume(Vector3 pivot)
    {
        // The order matters: no radius means a box, and a radius without height a sphere. Half
        // extents of (1, 0, 1) with radius 0 give a box of 2 by 0.001 by 2.
        RigidBodyShape shape = hull switch
        {
            { Radius: < Thinnest } => new BoxShape(Vector3.Max(hull.Half * 2f, new Vector3(Thinnest))),
            { Half.Y: < Thinnest } => new SphereShape(hull.Radius),
            _ => new CapsuleShape(hull.Radius, hull.Half.Y * 2f),
        };
        var turn = JMatrix.CreateFromQuaternion(Rotations.Look(hull.Z, hull.Y));
        return new TransformedShape(shape, hull.Center - pivot, turn);
    }
}
