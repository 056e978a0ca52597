namespace Pierside.Content;

/// <summary>Fits the angle of view to the window, so that a tall one is not cramped nor a wide one remote.</summary>
internal sealed class Framing : Component
{
    public Camera Camera = null!;

    /// <summary>How far from the camera the width and the height are measured.</summary>
    public float Distance;

    /// <summary>How much to see across, as far as the limits on the height allow.</summary>
    public float Width;

    public (float Least, float Most) Height;

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var height = Math.Clamp(Width * Screen.Height / Screen.Width, Height.Least, Height.Most);
        Camera.FieldOfView = 2f * float.RadiansToDegrees(MathF.Atan(height / 2f / Distance));
    }
}
