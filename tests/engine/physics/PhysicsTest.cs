/*
 * Gives physics tests a run of their own, ended on Dispose, and helpers that place colliders in
 * it. The simulation goes on only when a test steps Run, so a scene can be set up completely
 * first.
 */
namespace Pierside.Tests;

/// <summary>A run with exactly one physics step to a frame.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected TestRun Run { get; } = new() { FrameLength = TimeSpan.FromMilliseconds(20) };

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
    }

    protected static T Put<T>(string name, T collider, float x = 0f, float y = 0f, float z = 0f) where T : Collider =>
        new SceneObject(name) { Transform = { Position = new Vector3(x, y, z) } }.Add(collider);

    /// <summary>Each of these measures 1 along x, around its object.</summary>
    protected static Collider Shape(string kind) => kind switch
    {
        "box" => new BoxCollider(),
        "sphere" => new SphereCollider(),
        "capsule" => new CapsuleCollider(),
        _ => new MeshCollider { Mesh = Primitives.MeshOf(PrimitiveType.Cube) },
    };

    /// <summary>
    /// A NaN distance fails too, as it does not compare as less than or equal to the margin.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but got {actual}.");
}
