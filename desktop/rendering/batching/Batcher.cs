/*
 * Turns the shown renderers, debug lines and particle systems into one frame's geometry and an
 * ordered list of batches. Collect offers unmirrored solid slots to the Instancer, and places the
 * ones that come back as streamed, like the other slots, in its own Geometry. Shadow triangles go
 * into the indices at once, while what the camera sees waits in a list until it can be sorted by
 * technique, input and depth. Neighbours with the same technique and input then merge.
 * SceneRenderer must upload and draw the results before the next Collect clears them.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pierside.Desktop;

/// <summary>
/// Reads the scene: finds what the camera and the sun see, puts it in order and merges it into batches.
/// </summary>
internal sealed class Batcher
{
    /// <summary>Of a debug line, as a share of the screen's height.</summary>
    private const float LineWidth = 0.004f;

    /// <summary>
    /// What the camera sees, waiting to be sorted. Collect empties it at its end rather than its
    /// start, and its count numbers the arrivals from 0.
    /// </summary>
    private readonly List<Item> items = [];
    private readonly List<Batch> batches = [];
    private Vector4 toSun;

    public FrameGeometry Geometry { get; } = new();

    public Instancer Instancer { get; } = new();

    /// <summary>The shadow casters take this many indices, at the start of the geometry.</summary>
    public int ShadowIndexCount { get; private set; }

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Whether a slot with the material is drawn with the solids, and so casts a shadow.</summary>
    public static bool IsSolid(Material material) =>
        material is not (WaterMaterial or FoamMaterial) && !material.IsTransparent
        && material.Texture is not { IsReleased: true };

    /// <summary>
    /// The fit must already be aimed at this view, since its frustum and direction to the sun are
    /// read here. With null, no renderer casts.
    /// </summary>
    public void Collect(in View view, ShadowFit? shadows)
    {
        Geometry.Clear();
        Instancer.Clear();
        batches.Clear();
        toSun = new Vector4(shadows?.ToSun ?? default, 0f);
        foreach (var renderer in MeshRenderer.Shown)
        {
            var bounds = renderer.WorldBounds;
            var isSeen = view.Frustum.Touches(bounds);
            // The shadows of what keeps still are drawn apart, and kept.
            var casts = shadows is not null && renderer.CastsShadow && !StillShadows.Holds(renderer)
                && shadows.Frustum.Touches(bounds)
                && (isSeen || view.Frustum.Touches(shadows.Reach(bounds)));
            if ((isSeen || casts) && renderer.Mesh is { } mesh)
                Add(renderer, mesh, isSeen, casts, view.DepthOf(bounds.Center));
        }

        Instancer.Finish();
        foreach (ref readonly var offer in Instancer.Streamed)
        {
            var placed = Geometry.Place(offer.Mesh, offer.Slot, offer.Renderer.Transform.LocalToWorld, offer.Material);
            Stream(placed, Technique.Solid, offer.Input, offer.IsSeen, offer.Casts, offer.Depth);
        }

        // Only shadow triangles have been added so far, so DrawShadows can draw from index 0 up to
        // this count. Anything added for the camera earlier would land in the shadow map too.
        ShadowIndexCount = Geometry.Indices.Length;
        AddDebugLines(view);
        foreach (var system in ParticleSystem.Running)
        {
            var depth = view.DepthOf(system.Transform.Position);
            if (system.Count > 0)
                items.Add(new Item(Technique.Particles, null, depth, items.Count) { Particles = system });
        }

        items.Sort();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            var first = Geometry.Indices.Length;
            if (item.Particles is { } system)
                AddParticles(system, view);
            else
                Geometry.AddTriangles(item.Mesh, new Vector4(view.Eye, 1f));
            Merge(new Batch(item.Technique, item.Input, first, Geometry.Indices.Length - first));
        }

        items.Clear();
    }

    private void Add(MeshRenderer renderer, Mesh mesh, bool isSeen, bool casts, float depth)
    {
        ref readonly var pose = ref renderer.Transform.LocalToWorld;
        var determinant = pose.GetDeterminant();
        if (MathF.Abs(determinant) < Maths.Tiny || renderer.Materials.Count == 0)
            return;

        // A mirrored copy turns its triangles inside out, so it goes with the streamed ones, which are turned back.
        var isMirrored = determinant < 0f;
        var opacity = Math.Clamp(renderer.Opacity, 0f, 1f);
        // At opacity 0 a thing is unseen yet may still cast: 0.4 and 0 both make it Faded, which
        // passes the caster test below, while 1.3 is clamped to 1 and stays Solid.
        isSeen &= opacity > 0f;
        var solid = opacity < 1f ? Technique.Faded : Technique.Solid;

        for (var slot = 0; slot < mesh.SlotCount; slot++)
        {
            var material = renderer.MaterialOf(slot);
            var (technique, input) = material switch
            {
                WaterMaterial => (Technique.Water, material),
                FoamMaterial => (Technique.Foam, default(Asset)),
                _ => (material.IsTransparent ? Technique.Transparent : solid, material.Texture),
            };
            // Transparent, water and foam slots never equal the mesh's own Solid or Faded
            // technique, so they cast nothing even when the renderer does.
            var slotCasts = casts && technique == solid;
            if (!(isSeen || slotCasts) || input is Texture { IsReleased: true })
                continue;

            if (technique == Technique.Solid && !isMirrored)
            {
                // The cast holds because Solid comes only from the last arm above, where the input
                // is the material's texture. No opacity is passed, since Solid means that it is 1.
                Instancer.Add(new(renderer, mesh, slot, material, (Texture?)input, isSeen, slotCasts, depth));
                continue;
            }

            var placed = Geometry.Place(mesh, slot, pose, material, opacity);
            Stream(placed, technique, input, isSeen, slotCasts, depth);
        }
    }

    private void Stream(in PlacedMesh placed, Technique technique, Asset? input, bool isSeen, bool casts, float depth)
    {
        // The same placed vertices serve both uses: the sun's triangles are written now, the
        // camera's after sorting.
        if (casts)
            Geometry.AddTriangles(placed, toSun);
        if (isSeen)
            items.Add(new Item(technique, input, depth, items.Count) { Mesh = placed });
    }

    private void AddDebugLines(in View view)
    {
        var first = Geometry.Indices.Length;
        var halfWidthPerDepth = view.HalfHeightPerDepth * LineWidth;
        foreach (var (from, to, color) in DebugLines.Shown)
        {
            // Square to both the line and the sight of it, so the ribbon faces the eye.
            // Multiplying by each end's depth keeps the width even on screen: at depth 10 both the
            // half width and the view's half height are ten times larger, and their ratio stays
            // 0.004.
            var aside = Vector3.Cross(view.Eye - from, to - from).Normalized() * halfWidthPerDepth;
            Geometry.AddRibbon(from, aside * view.DepthOf(from), to, aside * view.DepthOf(to), color);
        }

        Merge(new Batch(Technique.Solid, null, first, Geometry.Indices.Length - first));
    }

    private void AddParticles(ParticleSystem system, in View view)
    {
        var (toWorld, halfScale) = (system.ParticleToWorld, system.SizeToWorld / 2f);
        var (right, up) = (view.Rotation.Turn(Vector3.UnitX), view.Rotation.Turn(Vector3.UnitY));
        foreach (ref readonly var particle in system.Particles)
        {
            var (center, half) = (Vector3.Transform(particle.Position, toWorld), particle.Size * halfScale);
            if (half <= 0f || !view.Frustum.Touches(Bounds.Around(center, new Vector3(3f * half))))
                continue;

            // The second axis is the first after a quarter turn: (half, 0) gives right and up, (0,
            // half) gives up and minus right.
            var turn = Outlines.Direction(particle.Rotation) * half;
            Geometry.AddBillboard(
                center, right * turn.X + up * turn.Y, up * turn.X - right * turn.Y, particle.Color, system.Effect.Look);
        }
    }

    private void Merge(Batch next)
    {
        // Extending the last batch works only because each batch's indices start where the
        // previous ones end: 60 indices from 300 and 30 from 360 become 90 from 300. An empty
        // batch is never added.
        if (batches is [.., var last] && last.Technique == next.Technique && last.Input == next.Input)
            batches[^1] = last with { IndexCount = last.IndexCount + next.IndexCount };
        else if (next.IndexCount > 0)
            batches.Add(next);
    }

    /// <summary>
    /// Transparent things and particles share their first key, so they interleave by depth: 20 and
    /// 12 become -20 and -12, the farther first. Arrival settles ties, which the list's unstable
    /// sort would not. Inputs whose hashes collide may cost extra batches, but Merge compares the
    /// inputs themselves.
    /// </summary>
    private readonly record struct Item(Technique Technique, Asset? Input, float Depth, int Arrival) : IComparable<Item>
    {
        // What blends goes from far to near. The rest is grouped, and goes from near to far so that hidden pixels are
        // never shaded; what fades has its depth drawn first, so its order among itself does not matter.
        private readonly (int, int, float, int) order = Technique is Technique.Transparent or Technique.Particles
            ? ((int)Technique.Transparent, 0, -Depth, Arrival)
            : ((int)Technique, RuntimeHelpers.GetHashCode(Input), Depth, Arrival);

        public PlacedMesh Mesh { get; init; }

        /// <summary>
        /// When set, Collect writes billboards for the item and does not read its Mesh.
        /// </summary>
        public ParticleSystem? Particles { get; init; }

        public int CompareTo(Item other) => order.CompareTo(other.order);
    }
}
