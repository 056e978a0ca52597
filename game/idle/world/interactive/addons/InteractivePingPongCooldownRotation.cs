using Turns = Pierside.Engine.Rotations;

/// <summary>
/// Swings a model to and fro from the completion of the work until the element needs the player again.
/// </summary>
public sealed class InteractivePingPongCooldownRotation : ElementLook
{
    private const float RadiansPerSecond = 90f;
    private const float ReturnTime = 0.3f;

    public SceneObject RotateModel = null!;

    /// <summary>One end of the swing, in Euler degrees from the rest rotation.</summary>
    public Vector3 AmplitudeMin;

    public Vector3 AmplitudeMax;

    /// <summary>At 1 the swing is a rattle of about 14 a second; 0.07 makes it one a second.</summary>
    public float SpeedFactor = 1f;

    private Quaternion ampMin;
    private Quaternion ampMax;
    private Quaternion defRt;
    private bool isRotating;

    protected override string WarningPrefix => "InteractiveCooldownRotator on ";

    public override void CallCompleteInteraction()
    {
        isRotating = true;
        StartTask(Rotations());
    }

    public override void CallSetIdleAndReady()
    {
        isRotating = false;
        StopAllTasks();
        StartTask(ReturnToDefaultRotation());
        RotateModel.Transform.Rotation = defRt;
    }

    protected override void OnWake() => defRt = RotateModel.Transform.Rotation;

    protected override void OnStart()
    {
        ampMin = Turns.FromEuler(defRt.ToEuler() + AmplitudeMin);
        ampMax = Turns.FromEuler(defRt.ToEuler() + AmplitudeMax);
        CallSetIdleAndReady();
        base.OnStart();
    }

    private IEnumerator<Wait> Rotations()
    {
        var time = 0f;
        while (isRotating)
        {
            RotateModel.Transform.Rotation = Turns.Lerp(ampMin, ampMax, (MathF.Sin(RadiansPerSecond * time) + 1f) / 2f);
            time += Clock.FrameTime * SpeedFactor;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ReturnToDefaultRotation()
    {
        var from = RotateModel.Transform.Rotation;
        foreach (var fraction in Tween.Over(ReturnTime))
        {
            RotateModel.Transform.Rotation = Turns.Lerp(from, defRt, fraction);
            yield return Wait.Frame;
        }

        RotateModel.Transform.Rotation = defRt;
    }
}
