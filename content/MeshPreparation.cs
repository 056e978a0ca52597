using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pierside.Content;

/// <summary>
/// Builds the meshes that the pier's parts keep in class-wide fields on other cores, while the window opens and the
/// framework starts. A part that the scene reaches first is built there, as it would be anyway. Only classes whose
/// class-wide fields are plain data take part, so that nothing which belongs to the main thread is made early.
/// </summary>
public static class MeshPreparation
{
    private static readonly HashSet<Type> PlainData =
    [
        typeof(Mesh), typeof(Mesh[]), typeof(Clip), typeof(Material), typeof(AnimatorGraph), typeof(ParticleEffect),
        typeof(ChaseLights), typeof(Workplace), typeof(Physique), typeof(Color), typeof(Color[]), typeof(Vector2),
        typeof(Vector2[]), typeof(Vector3), typeof(Vector3[]), typeof(float), typeof(int), typeof(string),
    ];

    public static void Begin() => Task.Run(() => Parallel.ForEach(
        typeof(MeshPreparation).Assembly.GetTypes().Where(HoldsOnlyMeshesAndPlainData),
        type => RuntimeHelpers.RunClassConstructor(type.TypeHandle)));

    private static bool HoldsOnlyMeshesAndPlainData(Type type)
    {
        var fields = type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.IsLiteral)
            .ToList();
        return !type.ContainsGenericParameters
            && fields.Any(field => field.FieldType == typeof(Mesh) || field.FieldType == typeof(Mesh[]))
            && fields.All(field => field.IsInitOnly && PlainData.Contains(field.FieldType));
    }
}
