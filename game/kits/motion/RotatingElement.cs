/// <summary>Spins its object steadily.</summary>
public sealed class RotatingElement : Component
{
    /// <summary>Degrees a second about x, y and z.</summary>
    public Vector3 rotationSpeed;

    private Transform? thisTransform;
    private Quaternion rt;

    // Angles read back from a rotation never pass a quarter turn about x, so a spin about that axis would stick there.
    private Vector3 angles;

    protected override void OnStart()
    {
        thisTransform = Transform;
        rt = thisTransform.LocalRotation;
        angles = rt.ToEuler();
    }

    protected override void OnFrame()
    {
        var turned = angles + rotationSpeed * Clock.FrameTime;
        angles = new Vector3(turned.X % 360f, turned.Y % 360f, turned.Z % 360f);
        thisTransform!.LocalRotation = rt = Rotations.FromEuler(angles);
    }
}
