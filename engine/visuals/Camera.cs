namespace Pierside.Engine;

/// <summary>
/// A perspective view along its object's +z that fills the screen. A wider screen sees more to the sides.
/// </summary>
public sealed class Camera : Component
{
    private static Camera? main;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView = 50f;

    public float Near = 0.3f;
    public float Far = 300f;
    public Color Background = Color.Hex(0xBFE9F5);

    /// <summary>The camera that the scene is drawn with: the first enabled one on an active object.</summary>
    public static Camera? Main => main is { IsDestroyed: false, Enabled: true, Owner.IsActiveInHierarchy: true }
        ? main
        : main = World.FindAll<Camera>().Find(static camera => camera.Enabled);

    /// <summary>The last half view worked out, and what it was worked out from.</summary>
    private (float FieldOfView, Vector2 Screen, Vector2 Half) view = (float.NaN, default, default);

    /// <summary>Half the width and height of the view at one unit in front of the camera.</summary>
    public Vector2 HalfView
    {
        get
        {
            // Every label on screen is placed through it a few times a frame, and the tangent is most of the work.
            if (view.FieldOfView != FieldOfView || view.Screen != Screen.Size)
            {
                var half = MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 0.01f, 179f)) / 2f);
                view = (FieldOfView, Screen.Size, Screen.Size / Screen.Height * half);
            }

            return view.Half;
        }
    }

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = (screenPoint / Screen.Size * 2f - Vector2.One) * HalfView;
        var direction = Transform.Rotation.Turn(new Vector3(offset, 1f));
        return new Ray(Transform.Position + direction * Near, direction);
    }

    /// <summary>Screen pixels in x and y, and in z the depth in front of the camera.</summary>
    public Vector3 ToScreenPoint(Vector3 worldPoint)
    {
        var seen = Transform.Rotation.Inverse().Turn(worldPoint - Transform.Position);
        var offset = seen.AsVector2() * Maths.Divide(1f, seen.Z) / HalfView;
        return new Vector3((offset + Vector2.One) / 2f * Screen.Size, seen.Z);
    }
}
