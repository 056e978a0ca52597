namespace Pierside.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply about z, then x, then y, and a positive turn about y takes +z toward +x.
/// In a product <c>a * b</c>, <c>b</c> applies first.
/// </summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Turn(Vector3.UnitZ);
        var right = rotation.Turn(Vector3.UnitX);
        var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        var pitch = Degrees(-forward.Y, level);

        // Looking straight up or down, the turns about y and z are one and the same: y takes all of it.
        return level < 1e-4f
            ? new Vector3(pitch, Degrees(-right.Z, right.X), 0f)
            : new Vector3(pitch, Degrees(forward.X, forward.Z), Degrees(right.Y, rotation.Turn(Vector3.UnitY).Y));
    }

    /// <summary>Only the part of the rotation that turns about the vertical axis.</summary>
    public static Quaternion Heading(this Quaternion rotation) => FromEuler(0f, rotation.ToEuler().Y, 0f);

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The unit quaternion, or no rotation for an all-zero one.</summary>
    public static Quaternion Normalized(this Quaternion rotation) =>
        rotation.LengthSquared() > Maths.Tiny ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees)).Normalized();

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>Points +z along <paramref name="forward"/>. Looking along zero gives no rotation.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var across = Vector3.Cross(up.Normalized(), z);
        if (across.LengthSquared() < Maths.Tiny)
            return Between(Vector3.UnitZ, z);

        var x = across.Normalized();
        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.CreateFromRotationMatrix(axes).Normalized();
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(from, to);
        return cosine > -0.999999f
            ? new Quaternion(Vector3.Cross(from, to), 1f + cosine).Normalized()
            : Around(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180f);
    }

    /// <summary>The angle between two rotations, 0..180.</summary>
    public static float Angle(Quaternion from, Quaternion to)
    {
        var turn = from.Inverse() * to;
        var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
        return float.RadiansToDegrees(2f * MathF.Atan2(sine, MathF.Abs(turn.W)));
    }

    public static Quaternion TurnToward(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, Maths.Divide(maxDegrees, angle)).Normalized();
    }

    /// <summary>The normalised linear blend, the short way round, with the fraction held to 0..1.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Lerp(from.Normalized(), to.Normalized(), Maths.Clamp01(fraction));

    private static float Degrees(float opposite, float adjacent)
    {
        var degrees = Maths.Wrap(float.RadiansToDegrees(MathF.Atan2(opposite, adjacent)), 360f);
        return degrees < 360f ? degrees : 0f;
    }
}
