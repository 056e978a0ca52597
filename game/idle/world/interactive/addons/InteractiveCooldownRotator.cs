/// <summary>Spins a model from the completion of the work until the element needs the player again.</summary>
public sealed class InteractiveCooldownRotator : ElementLook
{
    /// <summary>Degrees per second about the model's own axes.</summary>
    public Vector3 AngleSpeed;

    public SceneObject? RotateModel;

    private bool isRotating;

    protected override string WarningPrefix => "InteractiveCooldownRotator on ";

    public override void CallCompleteInteraction() => isRotating = true;

    public override void CallSetIdleAndReady() => isRotating = false;

    protected override void OnLateFrame()
    {
        if (isRotating)
            RotateModel?.Transform.Turn(AngleSpeed * Clock.FrameTime);
    }
}
