using System.Globalization;

public sealed partial class PlayerCharacter
{
    /// <summary>Units per second at the joystick's full deflection.</summary>
    public float MovementSpeed = 2f;

    /// <summary>The animator bool that is on while the player walks.</summary>
    public string AnimMovementStateName = "";

    /// <summary>How far ahead the ground is checked, in seconds of walking.</summary>
    public float PlacementPrediction = 0.1f;

    /// <summary>The world height from which the ground is probed.</summary>
    public float PlacementRaycastY = 50f;

    /// <summary>Ground that is further than this above or below the ground at the start cannot be walked on.</summary>
    public float HeightCheckThreshold = 0.1f;

    /// <summary>When off, the player walks over and through anything.</summary>
    public bool MovementRaycastCheck = true;

    /// <summary>Lets the player turn and walk while at work.</summary>
    public bool MovingInInteractions;

    private ActivityState currentActivity;
    private Vector3 movementVector;
    private bool isMovingByControls;
    private float defaultYCoord;

    /// <summary>
    /// The joystick's last text and what it reads as: a held finger sends the same text every frame, and reading it
    /// again would give the same.
    /// </summary>
    [NotCopied] private (string Text, CultureInfo Culture, Vector2? Deflection) controls;

    public enum ActivityState : short
    {
        FreeControl,
        WaypointMovement,
    }

    private bool WantsToWalk => movementVector != Vector3.Zero;

    private bool IsFreeToMove => MovingInInteractions || currentInteractions.Count == 0;

    /// <summary>Whether the ground at that place is level with the ground that the player started on.</summary>
    public bool CheckPointReachability(Vector3 setPos) =>
        MathF.Abs(YCoordRaycastDown(setPos) - defaultYCoord) <= HeightCheckThreshold;

    private void SetStartPosition()
    {
        var heading = GameManager.Instance.StartRandomRotation ? Rng.Shared.Float(0f, 360f) : 0f;
        var marker = World.FindTagged(SceneTags.Respawn);
        var place = marker?.Transform.Position ?? Vector3.Zero;
        marker?.DestroyNow();
        Transform.Position = place.WithY(Transform.Position.Y);
        model.Transform.LocalEuler = new Vector3(0f, heading, 0f);
        defaultYCoord = YCoordRaycastDown(Transform.Position);
    }

    private float YCoordRaycastDown(Vector3 fromPosition) =>
        Physics.Cast(new Ray(fromPosition.WithY(PlacementRaycastY), -Vector3.UnitY), out var hit)
            ? hit.Point.Y
            : float.NegativeInfinity;

    private void ProcessControlsInput(string setParams)
    {
        if (currentActivity != ActivityState.FreeControl || ReadControls(setParams) is not { } deflection)
            return;

        movementVector = new Vector3(deflection.X, 0f, deflection.Y);
        if (WantsToWalk)
            ControlCharRotation();
    }

    private Vector2? ReadControls(string text)
    {
        if (controls.Text != text || controls.Culture != CultureInfo.CurrentCulture)
            controls = (text, CultureInfo.CurrentCulture, JoystickVectorPayload.Read(text));
        return controls.Deflection;
    }

    private void ControlCharRotation()
    {
        if (IsFreeToMove)
            model.Transform.LocalRotation = Rotations.Look(movementVector);
    }

    private void ProcessMovements()
    {
        if (currentActivity != ActivityState.FreeControl)
            return;

        if (WantsToWalk && IsFreeToMove && CheckStepForward())
            Walk();
        else
            StopImmediate();
    }

    /// <summary>
    /// Whether the walk check lets a step be taken from a place toward the joystick's deflection: the ground a look
    /// ahead is level with the start, and nothing stands within the look ahead. A step that fails is not taken at all.
    /// </summary>
    public bool CanStep(Vector3 from, Vector3 deflection)
    {
        // A long frame must not carry the player past the ground that was checked: there would be no way back.
        var lookAhead = MovementSpeed * MathF.Max(PlacementPrediction, Clock.FrameTime) * moveSpeedRate;
        var step = deflection * lookAhead;
        return CheckPointReachability(from + step) && !Physics.Cast(new Ray(from, step), out _, lookAhead);
    }

    private bool CheckStepForward() => !MovementRaycastCheck || CanStep(Transform.Position, movementVector);

    private void Walk()
    {
        // Cuts short a work animation that is still playing.
        if (animator?.GetBool(AnimMovementStateName) == false)
        {
            animator.Rebind();
            animator.Advance(0f);
        }

        if (!isMovingByControls)
        {
            animator?.StopPlayback();
            SetWalking(true);
        }

        Transform.Position += movementVector * (MovementSpeed * Clock.FrameTime * moveSpeedRate);
    }

    private void StopImmediate()
    {
        if (!isMovingByControls)
            return;

        movementVector = Vector3.Zero;
        SetWalking(false);
    }

    private void SetWalking(bool isWalking)
    {
        animator?.SetBool(AnimMovementStateName, isWalking);
        isMovingByControls = isWalking;
    }
}
