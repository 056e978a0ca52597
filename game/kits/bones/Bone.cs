/// <summary>A link of a follow-the-leader chain: it reaches for one bone while it stays attached to another.</summary>
public sealed class Bone : Component
{
    public Vector3 myRotation;

    // The world rotation in three forms, for display.
    public Vector3 eulerAngle;
    public Quaternion quaternion;
    public V4 quat;

    public Transform? leadingBone;
    public Transform? parentBone;
    public float leadingBoneDistance;
    public float parentBoneDistance;

    /// <summary>The bone turns to its leader, but does not step toward it.</summary>
    public bool isFixedPosition;

    public bool isLimitedRotation;
    public Vector3 rotationLimitMin;
    public Vector3 rotationLimitMax;

    /// <summary>The point one rest distance beyond the bone's last step toward its leader.</summary>
    public Vector3 priorityPos;

    /// <summary>Takes the present distances as the rest distances.</summary>
    [InspectorButton]
    public void Init()
    {
        if (leadingBone.IsAlive())
            leadingBoneDistance = WayTo(leadingBone).Length();
        if (parentBone.IsAlive())
            parentBoneDistance = WayTo(parentBone).Length();
    }

    [InspectorButton]
    public void DoUpdate()
    {
        if (leadingBone.IsAlive() && !isFixedPosition)
        {
            var step = WayTo(leadingBone).Normalized() * leadingBoneDistance;
            Transform.Position += step;
            priorityPos = Transform.Position + step;
        }

        if (parentBone.IsAlive())
        {
            var way = WayTo(parentBone);
            Transform.Position += way.Normalized() * (way.Length() - parentBoneDistance);
        }

        if (leadingBone.IsAlive())
            Transform.LookAt(leadingBone.Position);
    }

    protected override void OnFrame()
    {
        quaternion = Transform.Rotation;
        eulerAngle = quaternion.ToEuler();
        quat = new V4(quaternion.X, quaternion.Y, quaternion.Z, quaternion.W);
    }

    private Vector3 WayTo(Transform other) => other.Position - Transform.Position;

    /// <summary>The four parts of a rotation, shown as they are stored.</summary>
    public record struct V4(float x, float y, float z, float w);
}
