using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pierside.Desktop;

/// <summary>
/// The shadows of what has kept still for a while, drawn into a map of their own and kept for as long as the map's fit
/// and the set of still casters stay the same. Each frame then draws only what moves, over a copy of it. Most of the
/// pier never moves, and its shadows cost more to draw than anything else in a frame.
/// </summary>
internal sealed class StillShadows(GL gl, int mapSize) : IDisposable
{
    /// <summary>
    /// How long a caster must keep still before its shadow is kept. Each caster that stops or starts costs the map a
    /// drawing, so one that only pauses for a moment had better not count.
    /// </summary>
    public const int StillFrames = 300;

    private readonly FrameGeometry geometry = new();
    private readonly GeometryBuffers buffers = new(gl);
    private Matrix4x4 drawnFit;
    private (long Sum, int Count) drawnCasters;

    public ShadowMap Map { get; } = new(gl, mapSize);

    /// <summary>In the map, as last drawn.</summary>
    public int Triangles { get; private set; }

    /// <summary>False while nothing still casts a shadow into the map.</summary>
    public bool HasCasters => drawnCasters.Count > 0;

    /// <summary>Whether the renderer's shadow is in <see cref="Map"/> rather than drawn each frame.</summary>
    public static bool Holds(MeshRenderer renderer) =>
        renderer.CastsShadow && Clock.Frame - renderer.LastChange >= StillFrames;

    /// <summary>Draws the map again if it is aimed elsewhere or a still caster has come, gone or changed.</summary>
    /// <returns>Whether it was drawn.</returns>
    public bool Refresh(ShadowFit fit, SceneShaders shaders)
    {
        var casters = StillCasters();
        if (casters == drawnCasters && fit.WorldToClip == drawnFit)
            return false;

        (drawnCasters, drawnFit) = (casters, fit.WorldToClip);
        if (!HasCasters)
            return false;

        Collect(fit);
        buffers.Upload(geometry);
        Triangles = geometry.Indices.Length / 3;
        Map.Begin();
        shaders.UseForShadows(fit.WorldToClip, isInstanced: false);
        buffers.Draw(0, geometry.Indices.Length);
        Map.End();
        return true;
    }

    public void Dispose()
    {
        buffers.Dispose();
        Map.Dispose();
    }

    /// <summary>A sum that changes when any still caster comes, goes, moves or takes another mesh or materials.</summary>
    private static (long, int) StillCasters()
    {
        var (sum, count) = (0L, 0);
        foreach (var renderer in MeshRenderer.Shown)
        {
            if (!Holds(renderer))
                continue;

            sum += HashCode.Combine(
                RuntimeHelpers.GetHashCode(renderer), renderer.LastChange, RuntimeHelpers.GetHashCode(renderer.Materials));
            count++;
        }

        return (sum, count);
    }

    /// <summary>
    /// Every still solid whose box the map takes in, whether or not its shadow falls in today's view, since the view
    /// moves while the map stays.
    /// </summary>
    private void Collect(ShadowFit fit)
    {
        geometry.Clear();
        var toSun = new Vector4(fit.ToSun, 0f);
        foreach (var renderer in MeshRenderer.Shown)
        {
            if (!Holds(renderer) || renderer.Mesh is not { } mesh || !fit.Frustum.Touches(renderer.WorldBounds))
                continue;

            ref readonly var pose = ref renderer.Transform.LocalToWorld;
            if (MathF.Abs(pose.GetDeterminant()) < Maths.Tiny)
                continue;

            for (var slot = 0; slot < mesh.SlotCount && renderer.Materials.Count > 0; slot++)
            {
                var material = renderer.MaterialOf(slot);
                if (Batcher.IsSolid(material))
                    geometry.AddTriangles(geometry.Place(mesh, slot, pose, material), toSun);
            }
        }
    }
}
