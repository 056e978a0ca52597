/// <summary>Something that a character holds or wears during certain animations.</summary>
public sealed class AdditionalModelAttachment
{
    public SceneObject? PrefabToAttach;

    /// <summary>The name of the bone that carries it.</summary>
    public string SubObjectName = "";

    /// <summary>The animation bools during which it is shown.</summary>
    public List<string> Animations = [];

    /// <summary>The copy in use.</summary>
    public SceneObject? setObject;
}
