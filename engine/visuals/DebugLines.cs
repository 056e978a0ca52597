using System.Runtime.InteropServices;

namespace Pierside.Engine;

/// <summary>Thin lines in the world for a developer to look at. Each is shown in one frame only.</summary>
public static class DebugLines
{
    private static List<Line> waiting = [];
    private static List<Line> shown = [];

    static DebugLines() => RunState.OnReset(() => (waiting, shown) = ([], []));

    /// <summary>The lines of the frame that is being drawn, or was drawn last.</summary>
    public static ReadOnlySpan<Line> Shown => CollectionsMarshal.AsSpan(shown);

    public static void Draw(Vector3 from, Vector3 to, Color color) => waiting.Add(new Line(from, to, color));

    internal static void ShowWaiting()
    {
        (shown, waiting) = (waiting, shown);
        waiting.Clear();
    }

    /// <summary>A line from one point in the world to another, shown for one frame.</summary>
    public readonly record struct Line(Vector3 From, Vector3 To, Color Color);
}
