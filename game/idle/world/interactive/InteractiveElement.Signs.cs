public sealed partial class InteractiveElement
{
    /// <summary>The world rotation, in Euler degrees, that every sign is given.</summary>
    public static readonly Vector3 SignRotation = new(-130f, 0f, 0f);

    public SceneObject? attentionProgressPrefab;

    /// <summary>Carries a <see cref="UIPercentageCounter"/> on its root.</summary>
    public SceneObject? interactionProgressPrefab;

    public SceneObject? additionalEffectPrefab;

    /// <summary>Its local position is where the signs go. Needed as soon as there is a sign.</summary>
    public Transform? progressAppearPoint;

    private UIPercentageCounter? progressionCounter;

    public SceneObject? attentionStatus { get; private set; }

    public SceneObject? progressionStatus { get; private set; }

    public SceneObject? additionalStatus { get; private set; }

    /// <summary>Shows one sign and hides the others.</summary>
    public void SetSigns(SignState setState)
    {
        // Signs without a prefab are null and skipped. A state that matches none of the three
        // hides them all.
        progressionStatus?.IsActive = setState == SignState.Progress;
        // With NoAttentionSigns set, asking for attention still hides the other two signs.
        attentionStatus?.IsActive = setState == SignState.Attention && !GameManager.Instance.NoAttentionSigns;
        additionalStatus?.IsActive = setState == SignState.Additional;
    }

    private void CreateSigns()
    {
        // The ??= keeps a sign that already exists, so a repeated call adds no second copy.
        attentionStatus ??= CreateSign(attentionProgressPrefab);
        additionalStatus ??= CreateSign(additionalEffectPrefab);
        progressionStatus ??= CreateSign(interactionProgressPrefab);
        // Stays null without a progress sign or a counter on its root, and progress updates then
        // do nothing.
        progressionCounter = progressionStatus?.Get<UIPercentageCounter>();
    }

    private SceneObject? CreateSign(SceneObject? template)
    {
        if (template is null)
            return null;

        // Checked only once there is a template, so an element without signs needs no point.
        var point = progressAppearPoint
            ?? throw new InvalidOperationException($"{this} has a sign but no {nameof(progressAppearPoint)}.");
        var sign = template.Copy(Owner);
        sign.Transform.LocalPosition = point.LocalPosition;
        // Set after copying under the owner, so the sign faces the same way however the element is
        // turned.
        sign.Transform.Euler = SignRotation;
        sign.IsActive = false;
        return sign;
    }

    /// <summary>
    /// Leaves the other two signs as they are, unlike SetSigns.
    /// </summary>
    private void HideProgressSign() => progressionStatus?.IsActive = false;

    private void UpdateProgressImage()
    {
        // Help comes first, as it runs while the state is UsedByNPC. With 0.5 of 2 seconds given,
        // the counter gets 0.25 and shows 25%.
        if (IsPlayerHelping)
            progressionCounter?.SetProgress(NPCHelpProgress());
        else if (interactionState == State.Interacting)
            progressionCounter?.SetProgress(InteractionProgress());
    }
}
