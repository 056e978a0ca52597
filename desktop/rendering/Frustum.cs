namespace Pierside.Desktop;

/// <summary>The part of the world that a projection shows.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var clip = Matrix4x4.Transpose(worldToClip);
        (left, right) = (clip.W + clip.X, clip.W - clip.X);
        (bottom, top) = (clip.W + clip.Y, clip.W - clip.Y);
        (near, far) = (clip.W + clip.Z, clip.W - clip.Z);
    }

    /// <summary>False only for a box that is wholly outside.</summary>
    public bool Touches(in Bounds box) =>
        Reaches(top, box) && Reaches(bottom, box) && Reaches(left, box) && Reaches(right, box)
        && Reaches(near, box) && Reaches(far, box);

    private static bool Reaches(Vector4 plane, in Bounds box) =>
        Vector3.Sum(Vector3.MaxNative(plane.AsVector3() * box.Min, plane.AsVector3() * box.Max)) + plane.W >= 0f;
}
