/*
 * Checks the rotation and vector helpers on input where the plain formulas break down: zero, tiny,
 * parallel and opposite vectors, and angles at the poles. Results are judged by what they do to a
 * direction or by the angle between two rotations, since different numbers can stand for the same
 * rotation.
 */
namespace Pierside.Tests;

public class RotationsTests
{
    /// <summary>
    /// The second entry is not zero, but the square of 1e-30 underflows to zero in a float; the
    /// ones with 1e-7 and 1e-3 lie almost along an axis.
    /// </summary>
    private static readonly Vector3[] Awkward =
    [
        Vector3.Zero, new(1e-30f), Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ,
        -Vector3.UnitZ, new(1e-7f, 1f, 0f), new(1e-3f, 0f, -1f), new(3f, -4f, 5f),
    ];

    [Fact]
    public void Euler_angles_apply_about_z_then_x_then_y()
    {
        // X goes to Y about z, on to Z about x and back to X about y. Z stays put about z, goes to
        // -Y about x and stays there about y. Another order would give other results.
        var rotation = Rotations.FromEuler(90f, 90f, 90f);

        AssertNear(Vector3.UnitX, rotation.Turn(Vector3.UnitX));
        AssertNear(-Vector3.UnitY, rotation.Turn(Vector3.UnitZ));
    }

    [Fact]
    public void Euler_angles_give_back_their_rotation_even_when_looking_straight_up_or_down()
    {
        float[] angles = [-90f, 0f, 0.001f, 37f, 89.9f, 90f, 180f, 200f];
        foreach (var degrees in from x in angles from y in angles from z in angles select new Vector3(x, y, z))
        {
            var rotation = Rotations.FromEuler(degrees);
            var read = rotation.ToEuler();

            Assert.All([read.X, read.Y, read.Z], angle => Assert.InRange(angle, 0f, float.BitDecrement(360f)));
            // With x at 90 degrees, y and z turn about the same line, so the angles read back may
            // differ from those put in; only the rotation they make has to match.
            Assert.InRange(Rotations.Angle(rotation, Rotations.FromEuler(read)), 0f, 0.05f);
        }
    }

    [Fact]
    public void Zero_parallel_and_opposite_directions_give_sound_rotations()
    {
        foreach (var (a, b) in from a in Awkward from b in Awkward select (a, b))
        {
            var (look, between) = (Rotations.Look(a, b), Rotations.Between(a, b));
            // A quaternion and its negative are the same rotation, yet their plain average is
            // zero, as is the default quaternion; blending either must still give length 1.
            Quaternion[] all =
            [
                look, between, Rotations.Around(a, 180f), Rotations.Lerp(look, -look, 0.5f),
                Rotations.Lerp(default, look, 0.5f), Rotations.TurnToward(look, between, 10f),
            ];

            Assert.All(all, rotation => Assert.InRange(rotation.Length(), 0.999f, 1.001f));
            // A vector that normalises to zero has no direction to check, so only the length of
            // its rotations counts.
            if (a.Normalized() != Vector3.Zero && b.Normalized() != Vector3.Zero)
            {
                AssertNear(a.Normalized(), look.Turn(Vector3.UnitZ));
                AssertNear(b.Normalized(), between.Turn(a.Normalized()));
            }
        }
    }

    [Fact]
    public void Lengths_and_ranges_of_zero_give_zero()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        Assert.Equal(Vector2.Zero, Vector2.Zero.Normalized());
        Assert.Equal(Vector3.Zero, Maths.MoveToward(Vector3.Zero, Vector3.Zero, -1f));
        Assert.Equal(0f, Maths.Fraction(2f, 2f, 2f));
        Assert.Equal(0f, Maths.Wrap(5f, 0f));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, $"{actual} is not {expected}");
}
