namespace Pierside.Content;

/// <summary>The names and measures of the one skeleton that every figure has, at an ordinary adult's size.</summary>
internal static class Bones
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Neck = "Neck";
    public const string Head = "Head";

    public const float AnkleHeight = 0.09f;
    public const float ShinLength = 0.22f;
    public const float ThighLength = 0.22f;
    public const float HipHeight = AnkleHeight + ShinLength + ThighLength;
    public const float UpperArmLength = 0.18f;
    public const float ForearmLength = 0.2f;

    /// <summary>From the hips.</summary>
    public static readonly Vector3 Waist = new(0f, 0.06f, 0f);

    /// <summary>The right one, from the hips.</summary>
    public static readonly Vector3 HipJoint = new(0.1f, 0f, 0f);

    /// <summary>The right one, from the waist.</summary>
    public static readonly Vector3 Shoulder = new(0.21f, 0.26f, 0f);

    /// <summary>A hand is turned so that what it holds stands upright when the forearm is level.</summary>
    public static readonly Quaternion Grip = Rotations.FromEuler(90f, 0f, 0f);
}
