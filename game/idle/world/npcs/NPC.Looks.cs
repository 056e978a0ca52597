public sealed partial class NPC
{
    /// <summary>
    /// Takes a new model each time it is sent out. When off, it keeps its first and the others are destroyed.
    /// </summary>
    public bool ReusableModels = true;

    /// <summary>Its children are the models to choose from, each with an animator on its root.</summary>
    public SceneObject ModelPoolContainer = null!;

    private Animator? charAnimator;
    private NPCVisualFX? thisVFX;
    private NPCAdditionalModels? addModels;

    public Animator? GetAnimator() => charAnimator;

    public void SetUpModel()
    {
        Rng.Shared.Reseed(unchecked((int)Clock.LocalNow.Ticks));
        var model = Rng.Shared.Pick(ModelPoolContainer.Children);
        charAnimator = model.Get<Animator>();
        Owner.Send(nameof(NPCVendor.CallSetAnimator));
        thisVFX = Owner.Get<NPCVisualFX>();
        addModels = Owner.Get<NPCAdditionalModels>();

        ModelPoolContainer.Children.ShowOnly(model.SiblingIndex);
        if (!ReusableModels)
            DestroyModelsOtherThan(model);

        thisVFX?.ConnectTo(RigPaths.Follow(model, RigPaths.EffectAnchor).Transform);
        addModels?.InitAttachments();
    }

    public void SetBoolAnimationState(string animName, bool setValue, bool doReset)
    {
        if (doReset)
            charAnimator?.ClearBools();
        charAnimator?.SetBool(animName, setValue);
        addModels?.SetAnimationAttachments(animName, setValue);
    }

    private void DestroyModelsOtherThan(SceneObject model)
    {
        foreach (var other in ModelPoolContainer.Children.Where(other => other != model).ToArray())
            other.DestroyNow();
    }
}
