/// <summary>Shows a character's attachments along with the animations that they belong to.</summary>
public sealed class NPCAdditionalModels : Component
{
    public List<AdditionalModelAttachment> Attachments = [];

    /// <summary>
    /// Puts the attachments, hidden, on the model now shown. Each one's copy moves along from model to model.
    /// </summary>
    public void InitAttachments()
    {
        // Hiding comes first because an attachment whose bone is missing on the new model is
        // skipped below, and its copy would otherwise stay visible.
        ResetAttachments();
        foreach (var attachment in Attachments)
        {
            if (attachment.PrefabToAttach is { } template)
                Attach(attachment, template);
        }
    }

    /// <summary>
    /// The last call decides for an attachment that lists several animations, so when one of them
    /// follows another, switch the old one off before the new one on.
    /// </summary>
    public void SetAnimationAttachments(string animName, bool state)
    {
        foreach (var attachment in Attachments)
        {
            if (attachment.Animations.Contains(animName))
                attachment.setObject?.IsActive = state;
        }
    }

    public void ResetAttachments()
    {
        foreach (var attachment in Attachments)
            attachment.setObject?.IsActive = false;
    }

    /// <summary>
    /// Searches depth first, a node before its children, and gives the first match. An inactive
    /// branch is skipped whole, so a bone of the same name in a model that is switched off is not
    /// taken.
    /// </summary>
    private static SceneObject? FindActive(SceneObject root, string name)
    {
        if (!root.IsActive)
            return null;

        var found = root.Name == name ? root : null;
        for (var i = 0; found is null && i < root.Children.Count; i++)
            found = FindActive(root.Children[i], name);
        return found;
    }

    private void Attach(AdditionalModelAttachment attachment, SceneObject template)
    {
        if (FindActive(Owner, attachment.SubObjectName) is not { } bone)
        {
            DevConsole.Warning(
                $"NPCAdditionalModels::InitAttachments : no parent object found for {template.Name}", this);
            return;
        }

        attachment.setObject = attachment.setObject.OrNull() ?? template.Copy(bone);
        attachment.setObject.IsActive = false;
        // Without the world pose, the copy keeps its offset relative to the bone and so sits alike
        // on each model.
        attachment.setObject.SetParent(bone, keepWorldPose: false);
    }
}
