namespace Pierside.Engine;

/// <summary>A graphic as it is to be drawn in this frame.</summary>
/// <param name="ToWorld">From the graphic's own space, with the sinking of pressed buttons.</param>
/// <param name="Tint">What groups and dimmed widgets multiply the graphic by.</param>
/// <param name="MaskIndex">The place in the same list of the nearest mask over this graphic, or -1.</param>
public readonly record struct CanvasItem(Graphic Graphic, Matrix4x4 ToWorld, Color Tint, int MaskIndex);
