namespace Pierside.Content;

/// <summary>The camera that glides from station to station.</summary>
internal static class WorkshopCamera
{
    private const float Distance = 24f;

    /// <summary>From the camera to what it shows, in its own space: above the middle, clear of the commands.</summary>
    public static readonly Vector3 ToFocus = new(0f, 1f, Distance);

    public static Camera Build()
    {
        var rig = new SceneObject("Camera rig");
        rig.Add(new CameraMover { defaultViewTr = rig.Transform, smooth = 7f });
        var camera = rig.AddChild("Camera").Add(new Camera { Near = 0.5f, Far = 80f });
        camera.Owner.Add(new Framing { Camera = camera, Distance = Distance, Width = 11.4f, Height = (14.5f, 21f) });
        rig.Add(new CameraShake { targets = [camera.Transform], duration = 0.5f, magnitude = 0.3f });
        return camera;
    }

    /// <summary>Takes the camera back from a station that has borrowed it.</summary>
    public static void Reseat(Camera camera)
    {
        camera.Owner.SetParent(CameraMover.Instance.Owner, keepWorldPose: false);
        (camera.Transform.LocalPosition, camera.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
