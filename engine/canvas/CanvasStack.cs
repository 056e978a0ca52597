using System.Runtime.InteropServices;

namespace Pierside.Engine;

/// <summary>The canvases that are showing.</summary>
public sealed class CanvasStack
{
    private readonly List<Canvas> canvases = [];
    private readonly List<(Rank Rank, Canvas Canvas)> ranked = [];
    private readonly List<Canvas> sorted = [];

    internal CanvasStack()
    {
    }

    /// <summary>The canvases in the order they are drawn. The span is good until the next call.</summary>
    public ReadOnlySpan<Canvas> BackToFront() => Sorted(asDrawn: true);

    /// <summary>The canvases in the order they take clicks, the last first; good until the next call.</summary>
    internal ReadOnlySpan<Canvas> BackToFrontForClicks() => Sorted(asDrawn: false);

    private ReadOnlySpan<Canvas> Sorted(bool asDrawn)
    {
        ranked.Clear();
        foreach (var canvas in canvases)
        {
            // Each mode has a layer, and one over the overlays is for the world-space canvases drawn over them.
            var layer = asDrawn && canvas is { Mode: CanvasMode.WorldSpace, IsOverOverlays: true }
                ? 2 * (int)CanvasMode.Overlay + 1
                : 2 * (int)canvas.Mode;
            var rank = new Rank(layer, canvas.IsAlwaysOnTop, canvas.SortOrder, -DepthOf(canvas), ranked.Count);
            ranked.Add((rank, canvas));
        }

        ranked.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

        sorted.Clear();
        foreach (var (_, canvas) in ranked)
            sorted.Add(canvas);
        return CollectionsMarshal.AsSpan(sorted);
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void FitToScreen()
    {
        foreach (var canvas in canvases)
            canvas.FitToScreen();
    }

    private static float DepthOf(Canvas canvas) => canvas is { Mode: CanvasMode.WorldSpace, Viewer: { } camera }
        ? Vector3.Dot(canvas.Transform.Position - camera.Transform.Position, camera.Transform.Forward)
        : 0f;

    private readonly record struct Rank(int Layer, bool IsOnTop, int Order, float Nearness, int Arrival)
    {
        private (int, bool, int, float, int) Key => (Layer, IsOnTop, Order, Nearness, Arrival);

        public int CompareTo(Rank other) => Key.CompareTo(other.Key);
    }
}
