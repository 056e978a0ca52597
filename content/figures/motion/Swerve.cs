namespace Pierside.Content;

/// <summary>
/// Steps a walking customer's model aside to pass the player, or a customer coming the other way, and back into line
/// once by. The customer itself keeps to its route; only the look swerves.
/// </summary>
internal sealed class Swerve : Component
{
    /// <summary>The distance between two people's middles at which they just pass without touching.</summary>
    private const float Clearance = 0.75f;

    /// <summary>How much further apart than that two people keep clear, so that a swerve holds steady.</summary>
    private const float Margin = 0.15f;

    private const float LookAhead = 1.6f;

    /// <summary>Units a second sideways: slow beside a walk, so that it reads as a change of course.</summary>
    private const float SidePace = 0.9f;

    /// <summary>Units a second, each second: how quickly a swerve gets under way and comes to an end.</summary>
    private const float SideAcceleration = 3f;

    /// <summary>The pace below which a customer counts as standing, and faces straight ahead.</summary>
    private const float Standing = 0.3f;

    /// <summary>Customers who walk the same way as this one keep in their lanes.</summary>
    private const float SameWay = 0.5f;

    /// <summary>The object whose offset to the right of the customer is the swerve.</summary>
    public Transform Look = null!;

    private NPC npc = null!;
    private (Transform Body, bool IsCustomer)[] others = [];
    private float offset;
    private float sideSpeed;
    private float heading;
    private Vector3 lastPosition;
    private float shownHeading = float.NaN;
    private Quaternion shownTurn;

    /// <summary>How far the look is to the right of the route.</summary>
    public float Offset => offset;

    protected override void OnStart()
    {
        npc = Owner.Require<NPC>();
        others =
        [
            .. SceneLookup<NPC>.All()
                .Where(other => other.IsControlled && other != npc)
                .Select(other => (other.Transform, true)),
            .. SceneLookup<PlayerCharacter>.All().Select(player => (player.Transform, false)),
        ];
    }

    protected override void OnLateFrame()
    {
        var time = Clock.FrameTime;
        var pace = Maths.Divide(Vector3.Distance(Transform.Position, lastPosition), time);
        lastPosition = Transform.Position;
        if (npc.currentState != NPCState.Controlled || npc.currentAction == NPCAction.UsingObject)
        {
            (offset, sideSpeed, heading) = (0f, 0f, 0f);
        }
        else
        {
            var toward = Math.Clamp((Wanted() - offset) * 5f, -SidePace, SidePace);
            sideSpeed = Maths.MoveToward(sideSpeed, toward, SideAcceleration * time);
            offset += sideSpeed * time;

            // Facing the way that the look goes keeps its feet stepping along, not sliding sideways.
            var aim = pace > Standing ? float.RadiansToDegrees(MathF.Atan2(sideSpeed, pace)) : 0f;
            heading = Maths.MoveToward(heading, aim, 240f * time);
        }

        Look.LocalPosition = Vector3.UnitX * offset;

        // Most customers walk straight for most frames, and the turn then need not be worked out again.
        if (heading != shownHeading || Look.LocalRotation != shownTurn)
        {
            Look.LocalEuler = new Vector3(0f, heading, 0f);
            (shownHeading, shownTurn) = (heading, Look.LocalRotation);
        }
    }

    private float Wanted()
    {
        if (npc.currentAction != NPCAction.ProceedingToWpt)
            return 0f;

        var (here, ahead, right) = (Transform.Position, Transform.Forward.WithY(0f), Transform.Right.WithY(0f));
        float? push = null;
        foreach (var (body, isCustomer) in others)
        {
            // Most people are far off, which is cheaper to see than which way they walk.
            var toward = (body.Position - here).WithY(0f);
            var (along, across) = (Vector3.Dot(toward, ahead), Vector3.Dot(toward, right) - offset);
            if (along is < -0.2f or > LookAhead || MathF.Abs(across) >= Clearance + Margin)
                continue;

            if (isCustomer && Vector3.Dot(body.Forward, ahead) > SameWay)
                continue;

            // Away from the other: to the left when it is to the right of the look, and the other way round.
            var aside = across >= 0f ? across - Clearance : across + Clearance;
            if (push is not { } other || MathF.Abs(aside) > MathF.Abs(other))
                push = aside;
        }

        return push is { } step ? offset + step : 0f;
    }
}
