using System.Runtime.InteropServices;

namespace Pierside.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Component
{
    private static readonly List<MeshRenderer> Running = [];

    [NotCopied] private int placeInRunning;
    [NotCopied] private bool areBoundsKnown;
    private Bounds worldBounds;

    /// <summary>The enabled renderers on active objects, in no particular order.</summary>
    public static ReadOnlySpan<MeshRenderer> Shown => CollectionsMarshal.AsSpan(Running);

    public Mesh? Mesh { get; set => (field, areBoundsKnown, LastChange) = (value, false, Clock.Frame); }

    /// <summary>A material for each of the mesh's slots. Slots beyond the list take its last one.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [Material.Plain];

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// How strongly it is drawn. Below 1 a solid blends with what is behind it, showing only its nearest surfaces, and
    /// still casts its whole shadow; at 0 only the shadow is left.
    /// </summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>
    /// The <see cref="Clock.Frame"/> in which it last moved, took another mesh or was enabled. What has kept still
    /// for a while can be drawn once and kept.
    /// </summary>
    public long LastChange { get; private set; }

    public Bounds WorldBounds
    {
        get
        {
            if (!areBoundsKnown)
                worldBounds = (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

            // Only a running component hears that it has moved.
            areBoundsKnown = IsRunning;
            return worldBounds;
        }
    }

    public Material MaterialOf(int slot) => Materials[Math.Min(slot, Materials.Count - 1)];

    protected override void OnEnable()
    {
        LastChange = Clock.Frame;
        placeInRunning = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Running[placeInRunning] = Running[^1];
        last.placeInRunning = placeInRunning;
        Running.RemoveAt(Running.Count - 1);
        areBoundsKnown = false;
    }

    private protected override void OnMoved() => (areBoundsKnown, LastChange) = (false, Clock.Frame);
}
