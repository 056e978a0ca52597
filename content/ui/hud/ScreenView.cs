namespace Pierside.Content;

/// <summary>
/// The main camera's view in one frame, taken once, so that many points of the world can be put on the screen cheaply:
/// the labels in the world and the player, in every frame. It puts them where the camera itself does.
/// </summary>
internal readonly struct ScreenView
{
    private readonly Quaternion toView;
    private readonly Vector3 eye, right, up;
    private readonly Vector2 halfView, screen;

    public ScreenView(Camera camera)
    {
        var place = camera.Transform;
        (toView, eye, right, up) = (place.Rotation.Inverse(), place.Position, place.Right, place.Up);
        (halfView, screen) = (camera.HalfView, Screen.Size);
    }

    /// <summary>The camera's right and up, along which a thing facing it moves across the screen.</summary>
    public (Vector3 Right, Vector3 Up) Across => (right, up);

    public Vector2 ToScreen(Vector3 world)
    {
        var seen = toView.Turn(world - eye);
        return (seen.AsVector2() * Maths.Divide(1f, seen.Z) / halfView + Vector2.One) / 2f * screen;
    }
}
