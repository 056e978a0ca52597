namespace Pierside.Content;

/// <summary>
/// One moment of a movement, told by where the hands and feet are. Places are in the space of an ordinary adult who
/// stands at the origin and faces +z; turns are Euler degrees. The default is standing at ease.
/// </summary>
internal readonly record struct Pose
{
    /// <summary>How far the hips are from where they stand at ease.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Back { get; init; }

    /// <summary>On top of the back's turn.</summary>
    public Vector3 Head { get; init; }

    /// <summary>Without a place, the arm hangs.</summary>
    public Vector3? LeftHand { get; init; }

    /// <inheritdoc cref="LeftHand"/>
    public Vector3? RightHand { get; init; }

    /// <summary>The turn of what the right hand holds, from upright. Without one, the wrist is straight.</summary>
    public Vector3? Held { get; init; }

    public Footing LeftFoot { get; init; }

    public Footing RightFoot { get; init; }

    /// <summary>Puts the right hand at a place, and the left at its mirror image.</summary>
    public Pose BothHands(float x, float y, float z) =>
        this with { LeftHand = new(-x, y, z), RightHand = new(x, y, z) };

    /// <summary>Holds a shaft in the right hand, and in the left some way along it.</summary>
    public Pose Wielding(Vector3 rightHand, Vector3 turn, float leftHandAlong) => this with
    {
        RightHand = rightHand,
        Held = turn,
        LeftHand = rightHand + Rotations.FromEuler(turn).Turn(Vector3.UnitY * leftHandAlong),
    };

    /// <summary>Takes hips and feet off the ground together, toes down. The hands stay where they are.</summary>
    public Pose InTheAir(float height) => this with
    {
        Hips = Hips + Vector3.UnitY * height,
        LeftFoot = new(0f, height * 1.3f, -0.04f, 30f),
        RightFoot = new(0f, height * 1.3f, -0.04f, 30f),
    };
}
