namespace Pierside.Engine;

/// <summary>The running components of one object that decide how it is drawn and hit.</summary>
internal readonly struct CanvasNode
{
    public CanvasNode(SceneObject node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (!component.IsRunning)
                continue;

            Graphic ??= component as Graphic;
            Mask ??= component as Mask;
            Widget ??= component as Widget;
            if (component is OpacityGroup group)
                Opacity *= Maths.Clamp01(group.Opacity);
        }

        if (Graphic is null)
            Mask = null;
        IsHidden = Opacity == 0f || node.Transform.LocalScale is { X: 0f } or { Y: 0f };
    }

    public Graphic? Graphic { get; }

    /// <summary>Null unless there is also a graphic to give it a shape.</summary>
    public Mask? Mask { get; }

    public Widget? Widget { get; }

    public float Opacity { get; } = 1f;

    public bool IsHidden { get; }

    /// <summary>Whether a child is showing as part of its parent's canvas.</summary>
    public static bool Continues(SceneObject child) => child.IsActive && child.Get<Canvas>() is null;
}
