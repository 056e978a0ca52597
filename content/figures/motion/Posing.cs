/*
 * Works out joint angles from where hands and feet should be, and writes them as clip keys.
 * Through solves each pose on its own, then regroups the turns by bone. Solve takes the spine and
 * neck turns straight from the pose; Leg and Arm restate their targets as if for a right limb
 * measured from its root, let Reach find the angles in degrees, and mirror them for the left side.
 */
namespace Pierside.Content;

/// <summary>Turns poses into the keys of a clip, by working out the joint angles that reach them.</summary>
internal static class Posing
{
    private static readonly Vector3 HangingHand = new(0.11f, -0.345f, 0.05f);

    public static Clip Through(this Clip clip, params (float Time, Pose Pose)[] poses)
    {
        clip = clip.Move(Bones.Hips, [.. poses.Select(key => new VectorKey(key.Time, key.Pose.Hips))]);
        var turns = poses.SelectMany(key => Solve(key.Pose), (key, turn) => (turn.Bone, key.Time, turn.Degrees));
        foreach (var bone in turns.GroupBy(turn => turn.Bone, turn => new VectorKey(turn.Time, turn.Degrees)))
        {
            // One nonzero key keeps the bone's zero keys too. The left hand gets no track, because
            // its held is null and its wrist stays at zero.
            if (bone.Any(key => key.Value != Vector3.Zero))
                clip = clip.Turn(bone.Key, [.. bone]);
        }

        return clip;
    }

    /// <summary>
    /// The local rotations of the left arm's bones that take the hand to a place, with what it holds upright, for a
    /// figure that stands straight.
    /// </summary>
    public static (string Bone, Quaternion Rotation)[] LeftArmTo(Vector3 hand)
    {
        var turns = Arm(Side.Left, new Pose(), hand, held: Vector3.Zero);
        // Arm solves the wrist relative to the grip, so a rotation set straight on the hand bone
        // needs the grip put back in front.
        return [.. turns.Select(turn => (turn.Item1, Rest(turn.Item1) * Rotations.FromEuler(turn.Item2)))];

        static Quaternion Rest(string bone) => bone == Side.Left.Hand ? Bones.Grip : Quaternion.Identity;
    }

    private static (string Bone, Vector3 Degrees)[] Solve(Pose pose) =>
    [
        (Bones.Spine, pose.Back),
        (Bones.Neck, pose.Head),
        .. Leg(Side.Left, pose, pose.LeftFoot),
        .. Leg(Side.Right, pose, pose.RightFoot),
        .. Arm(Side.Left, pose, pose.LeftHand, held: null),
        .. Arm(Side.Right, pose, pose.RightHand, pose.Held),
    ];

    private static (string, Vector3)[] Leg(Side side, Pose pose, Footing foot)
    {
        var reach = new Vector3(foot.Out, foot.Up + Bones.AnkleHeight - Bones.HipHeight, foot.Ahead);
        // The foot below undoes both pitches: a hip of -30 and a knee of 50 give Tip - 20, which
        // leaves the foot pitched at Tip.
        var (hip, knee) = Reach(reach - side.Mirror(pose.Hips), Bones.ThighLength, Bones.ShinLength, bendSign: 1f);
        return
        [
            (side.Thigh, Mirrored(side, hip)),
            (side.Shin, Vector3.UnitX * knee),
            (side.Foot, Vector3.UnitX * (foot.Tip - hip.X - knee)),
        ];
    }

    private static (string, Vector3)[] Arm(Side side, Pose pose, Vector3? hand, Vector3? held)
    {
        var back = Rotations.FromEuler(pose.Back);
        var waist = Vector3.UnitY * Bones.HipHeight + pose.Hips + Bones.Waist;
        // Undoing the back's turn about the waist puts the place in the trunk's space. HangingHand
        // is already relative to the shoulder, so a hand without a place follows the trunk.
        var reach = hand is { } place ? side.Mirror(back.Inverse().Turn(place - waist)) - Bones.Shoulder : HangingHand;

        // To reach across, the whole arm swings in, which keeps the elbow out of the chest.
        var inward = Degrees(MathF.Min(reach.X, 0f), MathF.Max(reach.Z, 0.12f));
        // With x at -0.2 and z at 0.2, inward is -45, and this brings the point to x 0. Reach
        // leaves y at zero, free to take inward back.
        reach = Rotations.FromEuler(0f, -inward, 0f).Turn(reach);
        var (shoulder, elbow) = Reach(reach, Bones.UpperArmLength, Bones.ForearmLength, bendSign: -1f);
        shoulder = Mirrored(side, shoulder.WithY(inward));

        var grip = back * Rotations.FromEuler(shoulder) * Rotations.FromEuler(elbow, 0f, 0f) * Bones.Grip;
        // Removing the arm's whole turn makes held an angle in the figure's space, however the arm
        // lies. Signed writes 350 as -10, close to a key at 0.
        var wrist = held is { } turn ? Signed((grip.Inverse() * Rotations.FromEuler(turn)).ToEuler()) : Vector3.Zero;
        return [(side.Arm, shoulder), (side.Forearm, Vector3.UnitX * elbow), (side.Hand, wrist)];
    }

    /// <summary>The turn and the bend that take a hanging right limb's end to a point, or as near as it gets.</summary>
    private static (Vector3 Turn, float Bend) Reach(Vector3 point, float upper, float lower, float bendSign)
    {
        var cosine = (point.LengthSquared() - upper * upper - lower * lower) / (2f * upper * lower);
        // A point out of reach gives a straight limb, at 1, and one too near stops at a bend of
        // about 143 degrees. Acos would return NaN outside -1 to 1.
        cosine = Math.Clamp(cosine, -0.8f, 1f);
        var bend = MathF.Acos(cosine) * bendSign;
        var (down, ahead) = (upper + lower * cosine, -lower * MathF.Sin(bend));
        point = point.Normalized() * new Vector2(down, ahead).Length();

        var spread = MathF.Asin(Math.Clamp(point.X / down, -0.95f, 0.95f));
        // Keeps the angle between -110 and 250, so a point overhead and slightly behind is 190,
        // not -170, and the arm gets there by the front.
        var raised = Maths.Wrap(Degrees(point.Z, -point.Y) + 110f, 360f) - 110f;
        var pitch = Degrees(ahead, down * MathF.Cos(spread)) - raised;
        return (new Vector3(pitch, 0f, float.RadiansToDegrees(spread)), float.RadiansToDegrees(bend));
    }

    private static Vector3 Mirrored(Side side, Vector3 turn) => turn * new Vector3(1f, side.Sign, side.Sign);

    private static float Degrees(float y, float x) => float.RadiansToDegrees(MathF.Atan2(y, x));

    private static Vector3 Signed(Vector3 turn) => new(Signed(turn.X), Signed(turn.Y), Signed(turn.Z));

    private static float Signed(float degrees) => Maths.Wrap(degrees + 180f, 360f) - 180f;
}
