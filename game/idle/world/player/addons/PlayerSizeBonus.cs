using static EventController;

/// <summary>Makes the player bigger for a while, and gives the rates at which it works and walks meanwhile.</summary>
public sealed class PlayerSizeBonus : Component
{
    public float InteractiveWorkRate = 2f;
    public Transform TransformToScale = null!;

    /// <summary>The scale during the bonus, and also the factor on the walking speed.</summary>
    public float ScaleChange = 1.3f;

    public float ScalingTime = 0.5f;
    public float BonusDuration = 15f;

    public bool IsBonusActive { get; private set; }

    /// <summary>A second activation does not prolong the bonus: it still ends when the first one does.</summary>
    public void ActivateBonus(string setParam)
    {
        SetBonus(isActive: true);
        CallLater(nameof(DeactivateBonus), BonusDuration);
    }

    public void DeactivateBonus()
    {
        SetBonus(isActive: false);
        TriggerEvent(EventTypes.DeactivateSizeBonus, "");
    }

    protected override void OnWake() => AddListener(EventTypes.ActivateSizeBonus, ActivateBonus);

    protected override void OnDestroy() => RemoveListener(EventTypes.ActivateSizeBonus, ActivateBonus);

    private void SetBonus(bool isActive)
    {
        IsBonusActive = isActive;
        StopAllTasks();
        StartTask(SetScale(isActive ? ScaleChange : 1f));
    }

    private IEnumerator<Wait> SetScale(float targetScale)
    {
        var from = TransformToScale.LocalScale.X;
        foreach (var fraction in Tween.OverAtLeastAFrame(ScalingTime))
        {
            TransformToScale.LocalScale = new Vector3(Maths.Lerp(from, targetScale, fraction));
            yield return Wait.Frame;
        }

        TransformToScale.LocalScale = new Vector3(targetScale);
    }
}
