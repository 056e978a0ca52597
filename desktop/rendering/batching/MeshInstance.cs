namespace Pierside.Desktop;

/// <summary>
/// One copy of a mesh as the instanced shaders take it: the pose's axes and origin, the axes that turn its normals, and
/// its material's colour.
/// </summary>
internal struct MeshInstance
{
    public Vector3 AxisX, AxisY, AxisZ, Origin;

    /// <summary>Zero for an unlit material.</summary>
    public Vector3 NormalX, NormalY, NormalZ;

    public Vector4 Tint;

    public MeshInstance(in Matrix4x4 pose, Material material)
    {
        (AxisX, AxisY, AxisZ, Origin) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3(), pose.Translation);

        // As in the streamed vertices, cross products of the axes turn normals properly under any stretch.
        var sign = material.IsLit ? 1f : 0f;
        NormalX = Vector3.Cross(AxisY, AxisZ) * sign;
        NormalY = Vector3.Cross(AxisZ, AxisX) * sign;
        NormalZ = Vector3.Cross(AxisX, AxisY) * sign;
        Tint = material.Color.ToVector();
    }
}
