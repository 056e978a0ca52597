namespace Pierside.Engine;

/// <summary>Lets the object's descendants show, and take clicks, only where its own graphic is opaque.</summary>
public sealed class Mask : Component
{
    public bool ShowsGraphic { get; set; } = true;
}
