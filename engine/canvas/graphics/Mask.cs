namespace Pierside.Engine;

/// <summary>Lets the object's descendants show, and take clicks, only where its own graphic is opaque.</summary>
public sealed class Mask : Component
{
    /// <summary>Of masks inside masks, this many of the nearest shape what is drawn.</summary>
    public const int DeepestNesting = 4;

    public bool ShowsGraphic { get; set; } = true;
}
