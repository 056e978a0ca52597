/*
 * Answers where a ray enters one flat face, and which corner lies farthest along a direction; a
 * ray meets the face only from its front.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pierside.Engine;

/// <summary>One face of a mesh collider, in world space.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>Points out of the front, and is twice as long as the area.</summary>
    public Vector3 Front => Vector3.Cross(B - A, C - A);

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    public SurfaceHit Cast(in Ray ray)
    {
        var front = Front;
        // Both carry the length of front as a factor, which the division cancels: 12 / 6 gives a
        // distance of 2.
        var (height, descent) = (Vector3.Dot(ray.Origin - A, front), -Vector3.Dot(ray.Direction, front));
        // A face without area has a descent of zero, so it misses here, before front is
        // normalized.
        if (height < 0f || descent <= 0f)
            return SurfaceHit.Miss;

        var distance = height / descent;
        var (point, normal) = (ray.At(distance), Vector3.Normalize(front));
        return IsWithin(A, B) && IsWithin(B, C) && IsWithin(C, A) ? new(point, normal, distance) : SurfaceHit.Miss;

        // The product is the edge's length times the distance inside it, so the tolerance is
        // scaled by that length too.
        bool IsWithin(Vector3 from, Vector3 to) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= -SurfaceHit.Skin * (to - from).Length();
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3f;
}
