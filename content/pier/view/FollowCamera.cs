namespace Pierside.Content;

/// <summary>The camera, which looks up the pier from above and behind the player.</summary>
internal static class FollowCamera
{
    private const float Pitch = 50f;
    private const float Distance = 24f;

    /// <summary>What the view is centred on, from the player: a little ahead, where the pier goes on.</summary>
    private static readonly Vector3 Focus = new(0f, 0.5f, 0.5f);

    public static void Build(Transform player)
    {
        var perch = player.Owner.AddChild("Camera perch").Transform;
        perch.LocalEuler = new Vector3(Pitch, 0f, 0f);
        perch.LocalPosition = Focus - perch.Forward * Distance;

        // The rig follows and the camera shakes inside it, so that neither undoes the other.
        var rig = new SceneObject("Camera rig");
        rig.Transform.SetPose(perch.Position, perch.Rotation);
        rig.Add(new CameraMover { defaultViewTr = perch, isMove = true, smooth = 5f });
        var camera = rig.AddChild("Camera").Add(new Camera { Near = 2f, Far = 80f });
        camera.Owner.Add(new Framing { Camera = camera, Distance = Distance, Width = 9.8f, Height = (12.5f, 18.5f) });
        camera.Owner.Add(new SightLine { Player = player });
        rig.Add(new CameraShake { targets = [camera.Transform], duration = 0.35f, magnitude = 0.16f });
    }
}
