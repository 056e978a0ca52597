/// <summary>A named outfit of the player.</summary>
public sealed class OutfitSet
{
    public string IdName = "";

    /// <summary>The objects that make it up.</summary>
    public List<SceneObject> SetOutfit = [];

    /// <summary>Seconds from asking for the outfit to wearing it.</summary>
    public float DelayToSet;
}
