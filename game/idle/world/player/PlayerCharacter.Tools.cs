public sealed partial class PlayerCharacter
{
    /// <summary>
    /// Each is held, on the bone at <see cref="RigPaths.ToolHolder"/>, from the trigger of its name on.
    /// </summary>
    public List<ToolData> AnimationTools = [];

    /// <summary>
    /// The working copies. ToolPrefab holds the template in AnimationTools, but the live object in
    /// the hand here.
    /// </summary>
    private List<ToolData> animTools = [];
    private string currentAnimTrigger = "";

    /// <summary>
    /// A description without a template yields null, which OfType drops.
    /// </summary>
    private void InitTools() => animTools = [.. AnimationTools.Select(CreateTool).OfType<ToolData>()];

    private ToolData? CreateTool(ToolData description)
    {
        if (description.ToolPrefab is not { } template)
            return null;

        // The path to the bone starts from the model's name, so the model has to be in place
        // before the tools are made.
        var tool = template.Copy(RigPaths.Follow(RigPaths.ModelOf(Owner, model.Name), RigPaths.ToolHolder));
        tool.Name = "tool:" + description.ToolName;
        tool.Transform.LocalPosition = description.LocalOffset;
        tool.Transform.LocalEuler = description.LocalRotation;
        tool.IsActive = false;
        return new ToolData
        {
            ToolName = description.ToolName,
            ToolPrefab = tool,
            UseParticles = tool.GetBelow<ParticleSystem>(),
        };
    }

    private void RunAnimation(string setParams)
    {
        // A text without a time is ignored, while an unreadable time counts as 0 and still plays.
        // "Hammer^1500" sets Hammer and has it reset after 1.5 seconds.
        if (AnimationTriggerPayload.Seconds(setParams) is not { } seconds)
            return;

        // While the player helps a customer, the same trigger comes every frame.
        var trigger = AnimationTriggerPayload.Trigger(setParams);
        // Compared as a span, so that a repeated trigger needs no new string.
        if (!trigger.SequenceEqual(currentAnimTrigger))
            currentAnimTrigger = trigger.ToString();

        animator?.SetTrigger(currentAnimTrigger);
        CallLater(nameof(ResetAnimTriggers), seconds);
        ShowTools(currentAnimTrigger);
    }

    /// <summary>
    /// Resets the trigger that is current when the call comes due, then forgets it, so a further
    /// call does nothing until another animation runs.
    /// </summary>
    private void ResetAnimTriggers()
    {
        if (currentAnimTrigger.Length > 0)
            animator?.ResetTrigger(currentAnimTrigger);
        currentAnimTrigger = "";
    }

    private void ShowTools(string setParams)
    {
        if (string.IsNullOrWhiteSpace(setParams))
            return;

        foreach (var tool in animTools)
        {
            // The name has to match exactly, case included, and tools that share a name are shown
            // together. Other tools already in the hand are left as they are.
            if (tool.ToolName != setParams)
                continue;

            tool.ToolPrefab?.IsActive = true;
            // Rewound before playing, so that the effect starts from its beginning.
            tool.UseParticles?.Time = 0f;
            tool.UseParticles?.Play();
        }
    }

    /// <summary>
    /// Puts away the whole set, whatever the argument says.
    /// </summary>
    private void HideTools(string eventParam)
    {
        foreach (var tool in animTools)
        {
            tool.ToolPrefab?.IsActive = false;
            tool.UseParticles?.Stop();
        }
    }
}
