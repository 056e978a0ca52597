/*
 * Copies the look of an object and not its behaviour: it collects the opaque meshes below the
 * original, measures them together, and rebuilds them as plain renderers under one scaled node.
 */
namespace Pierside.Content;

/// <summary>Makes a still, small model of something, from the same meshes.</summary>
internal static class Miniature
{
    /// <param name="size">How tall or wide the model is, whichever is more. It stands on its parent.</param>
    public static void Build(SceneObject original, SceneObject parent, float size)
    {
        // Poses are taken relative to the original, so where it stands, faces or how it is scaled
        // does not matter.
        Matrix4x4.Invert(original.Transform.LocalToWorld, out var toOriginal);
        var parts = original.GetAllBelow<MeshRenderer>()
            .Where(part => part is { Mesh: not null, Material.IsTransparent: false })
            .Select(part => (Source: part, Pose: part.Transform.LocalToWorld * toOriginal))
            .ToList();
        // Needs at least one opaque mesh, since Aggregate without a seed throws on an empty list.
        var box = parts.Select(part => part.Source.Mesh!.Bounds.Transformed(part.Pose))
            .Aggregate((all, next) => all.Including(next));

        // Height counts for less: a box 2 wide and 3 tall gives 3 / 1.25 = 2.4, so at size 1.45
        // the model stands 1.81 tall.
        var scale = size / MathF.Max(box.Size.Y / 1.25f, MathF.Max(box.Size.X, box.Size.Z));
        // Centred in X and Z only; the original's own ground level stays at the parent's.
        var model = parent.AddChild("Miniature", -box.Center.WithY(0f) * scale);
        model.Transform.LocalScale = new Vector3(scale);
        foreach (var (source, pose) in parts)
        {
            // A sheared pose cannot be split into scale, turn and position, so that part is left
            // out.
            if (!Matrix4x4.Decompose(pose, out var stretch, out var rotation, out var position))
                continue;

            var part = model.AddChild("Part", position);
            (part.Transform.LocalRotation, part.Transform.LocalScale) = (rotation, stretch);
            part.Add(new MeshRenderer { Mesh = source.Mesh, Materials = source.Materials, CastsShadow = false });
        }
    }
}
