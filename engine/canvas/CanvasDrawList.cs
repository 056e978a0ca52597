/*
 * Walks a canvas's objects depth first, adding each graphic before those of its children, so that
 * parents lie underneath. Tint, press movement and mask index are handed down by value, so what a
 * node changes reaches its descendants but not its siblings.
 */
using System.Runtime.InteropServices;

namespace Pierside.Engine;

/// <summary>What one canvas shows, flattened for a painter. One list can be refilled frame after frame.</summary>
public sealed class CanvasDrawList
{
    private const float PressedScale = 0.94f;
    private const float PressedDrop = 2f;

    private static readonly Color Dimmed = new(0.72f, 0.72f, 0.76f);

    private readonly List<CanvasItem> items = [];

    /// <summary>From the bottom up. A mask that does not show its graphic is listed, with a clear tint.</summary>
    public ReadOnlySpan<CanvasItem> Items => CollectionsMarshal.AsSpan(items);

    public void Fill(Canvas canvas)
    {
        items.Clear();
        Add(canvas.Owner, Matrix4x4.Identity, Color.White, maskIndex: -1);
    }

    /// <summary>
    /// Shrinks about the widget's centre, then moves down its own Y axis, whose length carries its
    /// world scale. At depth 0.5 that is a scale of 0.97 and a drop of 1 local unit.
    /// </summary>
    private static Matrix4x4 Sinking(Widget widget)
    {
        var center = widget.Transform.ToWorldPoint(new Vector3(widget.Rect.Center, 0f));
        var drop = widget.Transform.LocalToWorld.Y.AsVector3() * -PressedDrop * widget.PressDepth;
        return Matrix4x4.CreateScale(Maths.Lerp(1f, PressedScale, widget.PressDepth), center)
            * Matrix4x4.CreateTranslation(drop);
    }

    private void Add(SceneObject node, Matrix4x4 sinking, Color tint, int maskIndex)
    {
        var parts = new CanvasNode(node);
        if (parts.IsHidden)
            return;

        tint = tint.WithAlpha(tint.A * parts.Opacity);
        if (parts.Widget is { IsInteractable: false, DimsWhenLocked: true })
            tint *= Dimmed;
        // The widget's own press is applied first, then those of its ancestors, since both are in
        // world space.
        if (parts.Widget is { PressDepth: > 0f } pressed)
            sinking = Sinking(pressed) * sinking;

        if (parts.Graphic is { } graphic)
        {
            var ownTint = parts.Mask is { ShowsGraphic: false } ? Color.Clear : tint;
            items.Add(new CanvasItem(graphic, node.Transform.LocalToWorld * sinking, ownTint, maskIndex));
            // Set after the item is added, so the mask itself is still cut by the outer mask and
            // only its descendants by this one.
            if (parts.Mask is not null)
                maskIndex = items.Count - 1;
        }

        foreach (var child in node.ChildSpan)
        {
            if (CanvasNode.Continues(child))
                Add(child, sinking, tint, maskIndex);
        }
    }
}
