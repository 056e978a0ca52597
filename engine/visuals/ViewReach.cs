namespace Pierside.Engine;

/// <summary>
/// What the main camera can show of the world in a frame, the shadows that fall into it included: rules out cheaply
/// that anything within a ball can be seen, so that work done only to be seen can wait.
/// </summary>
public readonly struct ViewReach
{
    /// <summary>
    /// Added to every ball, for the camera moving after the question is asked and before the frame is drawn.
    /// </summary>
    public const float Slack = 1f;

    private readonly Quaternion toCamera;
    private readonly Vector3 eye;
    private readonly Vector2 slope, sideScale;
    private readonly float near, far;

    // From a point toward the lowest height on which shadows fall; zero length when no shadows are drawn.
    private readonly Vector3 shadowStep;
    private readonly float lowest;
    private readonly bool seesAll;

    private ViewReach(Camera camera, Sun? sun)
    {
        (toCamera, eye) = (camera.Transform.Rotation.Inverse(), camera.Transform.Position);
        slope = camera.HalfView;
        sideScale = new Vector2(MathF.Sqrt(1f + slope.X * slope.X), MathF.Sqrt(1f + slope.Y * slope.Y));
        (near, far) = (camera.Near, camera.Far);
        var down = sun is { CastsShadows: true, Enabled: true } ? sun.Transform.Forward : default;
        (shadowStep, lowest) = down.Y < -Maths.Tiny
            ? (down / -down.Y, sun!.ShadowHeights.Lowest)
            : (default, float.NegativeInfinity);
        seesAll = false;
    }

    private ViewReach(bool seesAll) => this.seesAll = seesAll;

    /// <summary>The view of the main camera as it stands, lit by the main sun; without a camera, everything counts.</summary>
    public static ViewReach Now => Camera.Main is { } camera ? new ViewReach(camera, Sun.Main) : new ViewReach(true);

    /// <summary>False only when nothing within the ball, nor any shadow that it casts, can be in view.</summary>
    public bool MaySee(Vector3 center, float radius)
    {
        if (seesAll)
            return true;

        radius += Slack;
        var drop = center.Y - lowest;
        if (shadowStep == default || drop <= 0f)
            return Touches(center, radius);

        // A ball round the ball and the place where its lowest shadow falls.
        var ground = center + shadowStep * (drop + radius);
        return Touches((center + ground) / 2f, radius + Vector3.Distance(center, ground) / 2f);
    }

    private bool Touches(Vector3 center, float radius)
    {
        var seen = toCamera.Turn(center - eye);
        if (seen.Z < near - radius || seen.Z > far + radius)
            return false;

        var side = (Vector2.Abs(seen.AsVector2()) - slope * seen.Z) / sideScale;
        return side.X <= radius && side.Y <= radius;
    }
}
