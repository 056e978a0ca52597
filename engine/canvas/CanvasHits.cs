namespace Pierside.Engine;

/// <summary>Finds what a click would land on.</summary>
public static class CanvasHits
{
    public static bool IsPointerOverUi => At(Input.PointerPosition) is not null;

    /// <summary>The topmost graphic that takes clicks at a screen point.</summary>
    public static Graphic? At(Vector2 screenPoint)
    {
        var canvases = Runtime.Current.Canvases.BackToFrontForClicks();
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            if (canvases[i] is { Mode: CanvasMode.WorldSpace, Viewer: null })
                continue;

            if (Topmost(canvases[i].Owner, canvases[i].RayThrough(screenPoint)) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>
    /// The widget that a click at a screen point goes to: the nearest at or above the graphic that is hit.
    /// </summary>
    public static Widget? WidgetAt(Vector2 screenPoint)
    {
        for (var node = At(screenPoint)?.Owner; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is Widget { IsRunning: true } widget)
                    return widget;
            }
        }

        return null;
    }

    internal static bool IsInSystemView(this SceneObject node) => node.Root.Get<Canvas>()?.Mode == CanvasMode.System;

    private static Graphic? Topmost(SceneObject node, Ray ray)
    {
        var parts = new CanvasNode(node);
        if (parts.IsHidden)
            return null;

        var point = parts.Graphic?.Rect.Meet(ray);
        var isInside = point is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f };
        if (parts.Mask is not null && !(isInside && parts.Graphic!.Covers(point!.Value)))
            return null;

        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (CanvasNode.Continues(children[i]) && Topmost(children[i], ray) is { } hit)
                return hit;
        }

        return isInside && parts.Graphic!.TakesClicks ? parts.Graphic : null;
    }
}
