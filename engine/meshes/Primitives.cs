/*
 * Builds one mesh per shape when the class is initialised and hands that same instance to each
 * caller, so altering it would alter all the objects that show it.
 */
namespace Pierside.Engine;

/// <summary>Plain white shapes, for stand-ins and experiments.</summary>
public static class Primitives
{
    private const int Sides = 16;

    private static readonly Dictionary<PrimitiveType, Mesh> Meshes =
        Enum.GetValues<PrimitiveType>().ToDictionary(type => type, type => Shape(type).Build(type.ToString()));

    /// <summary>
    /// Throws for a value outside the enum, as only defined values were given a mesh.
    /// </summary>
    public static Mesh MeshOf(PrimitiveType type) => Meshes[type];

    /// <summary>A new object at the top of the scene that shows the shape.</summary>
    public static SceneObject Create(PrimitiveType type)
    {
        var shape = new SceneObject(type.ToString());
        shape.Add(new MeshRenderer { Mesh = MeshOf(type) });
        return shape;
    }

    /// <summary>
    /// Plane is the default arm, so a new enum value without its own arm becomes a 10 by 10 plane.
    /// </summary>
    private static MeshBuilder Shape(PrimitiveType type) => type switch
    {
        PrimitiveType.Sphere => new MeshBuilder().Sphere(Vector3.Zero, 0.5f, Color.White, Sides),
        PrimitiveType.Capsule => new MeshBuilder().Capsule(Vector3.Zero, 0.5f, 2f, Color.White, sides: Sides),
        PrimitiveType.Cylinder => new MeshBuilder().Cylinder(Vector3.Zero, 0.5f, 2f, Color.White, sides: Sides),
        PrimitiveType.Cube => new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White),
        _ => new MeshBuilder().Plane(Vector3.Zero, new Vector2(10f), Color.White),
    };
}
