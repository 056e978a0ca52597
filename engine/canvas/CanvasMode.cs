namespace Pierside.Engine;

/// <summary>Where a canvas is. The modes are in the order they are drawn.</summary>
public enum CanvasMode
{
    /// <summary>In the scene, wherever its transform puts it. It reads correctly when seen along its +z.</summary>
    WorldSpace,

    /// <summary>Fills the screen from some way in front of a camera, so that nearer things show over it.</summary>
    CameraSpace,

    /// <summary>Fills the screen, over the scene. World positions under it are screen pixels.</summary>
    Overlay,

    /// <summary>As an overlay, over all of the game. It is the mode of a <see cref="SystemView"/>.</summary>
    System,
}
