/// <summary>Scales a model during or after the work, and back when the element needs the player again.</summary>
public sealed class InteractiveScaler : ElementLook
{
    private const float SameScale = 0.00001f;

    /// <summary>Seconds that a change takes; with 0 it comes at once, without the delay.</summary>
    public float ExecutionTime;

    public Vector3 StartScale;
    public Vector3 EndScale;
    public Transform? TargetModel;

    /// <summary>Goes to <see cref="EndScale"/> as the work starts rather than when it is done.</summary>
    public bool ScaleDuringInteraction;

    public float ScalingDelay;

    protected override string WarningPrefix => "InteractiveScaler on ";

    public override void CallStartInteraction()
    {
        if (ScaleDuringInteraction)
            ScaleTo(EndScale);
    }

    public override void CallCompleteInteraction()
    {
        if (!ScaleDuringInteraction)
            ScaleTo(EndScale);
    }

    public override void CallSetIdleAndReady() => ScaleTo(StartScale);

    protected override void OnStart()
    {
        base.OnStart();
        TargetModel?.LocalScale = StartScale;
    }

    private void ScaleTo(Vector3 targetScale)
    {
        StopAllTasks();
        StartTask(GradualScaleTo(targetScale));
    }

    private IEnumerator<Wait> GradualScaleTo(Vector3 targetScale)
    {
        if (TargetModel is not { LocalScale: var from } model || Vector3.Distance(from, targetScale) < SameScale)
            yield break;

        if (ExecutionTime > 0f)
            yield return Wait.Seconds(ScalingDelay);

        foreach (var fraction in Tween.Over(ExecutionTime))
        {
            model.LocalScale = Maths.Lerp(from, targetScale, fraction);
            yield return Wait.Frame;
        }

        model.LocalScale = targetScale;
    }
}
