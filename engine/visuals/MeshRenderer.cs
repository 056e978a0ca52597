using System.Runtime.InteropServices;

namespace Pierside.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Component
{
    private static readonly List<MeshRenderer> Running = [];

    /// <summary>
    /// The world bounds of each of <see cref="Running"/>, in the same places, kept together so that a search of the
    /// whole scene reads one block of memory; a stale one is worked out when it is next asked for. With each, for
    /// judging one that moved without going to the renderer: its pose, and how far its mesh reaches from the origin.
    /// </summary>
    private static readonly List<(Bounds Box, bool IsKnown, Transform Place, float Reach)> RunningBounds = [];

    /// <summary>The balls around moved objects, worked out afresh for each search.</summary>
    private static readonly BallBoxes Balls = new();

    [NotCopied] private int placeInRunning = -1;
    [NotCopied] private bool areBoundsKnown;
    private Bounds worldBounds;

    /// <summary>The enabled renderers on active objects, in no particular order.</summary>
    public static ReadOnlySpan<MeshRenderer> Shown => CollectionsMarshal.AsSpan(Running);

    public Mesh? Mesh
    {
        get;
        set
        {
            (field, LastChange) = (value, Clock.Frame);
            ForgetBounds();
            if (placeInRunning >= 0)
                CollectionsMarshal.AsSpan(RunningBounds)[placeInRunning].Reach = Reach;
        }
    }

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

    /// <summary>
    /// Adds to the list those of <see cref="Shown"/> whose world bounds touch the box. Those that moved are first
    /// looked at as a ball around the topmost object that moved with them, such as a walking figure's limbs around the
    /// figure, and only those whose ball touches the box are worked out exactly.
    /// </summary>
    public static void FindShown(in Bounds box, List<MeshRenderer> found)
    {
        var bounds = CollectionsMarshal.AsSpan(RunningBounds);
        Balls.Forget();
        for (var i = 0; i < bounds.Length; i++)
        {
            ref var entry = ref bounds[i];
            if (!entry.IsKnown)
            {
                if (Balls.TryBoundAround(entry.Place, entry.Reach, out var around) && !around.Touches(box))
                    continue;
                (entry.Box, entry.IsKnown) = (Running[i].WorldBounds, true);
            }

            if (entry.Box.Touches(box))
                found.Add(Running[i]);
        }
    }

    private float Reach => Mesh?.Reach ?? 0f;

    public Material MaterialOf(int slot) => Materials[Math.Min(slot, Materials.Count - 1)];

    protected override void OnEnable()
    {
        LastChange = Clock.Frame;
        placeInRunning = Running.Count;
        Running.Add(this);
        RunningBounds.Add((default, false, Transform, Reach));
    }

    protected override void OnDisable()
    {
        var last = Running[placeInRunning] = Running[^1];
        RunningBounds[placeInRunning] = RunningBounds[^1];
        last.placeInRunning = placeInRunning;
        Running.RemoveAt(Running.Count - 1);
        RunningBounds.RemoveAt(RunningBounds.Count - 1);
        placeInRunning = -1;
        areBoundsKnown = false;
    }

    private protected override void OnMoved()
    {
        LastChange = Clock.Frame;
        ForgetBounds();
    }

    private void ForgetBounds()
    {
        areBoundsKnown = false;
        if (placeInRunning >= 0)
            CollectionsMarshal.AsSpan(RunningBounds)[placeInRunning].IsKnown = false;
    }
}
