using System.Collections.Immutable;

/// <summary>
/// Where a character model keeps the bones that carry things, as child indices from the model's root.
/// </summary>
public static class RigPaths
{
    /// <summary>The hand in which the player holds tools.</summary>
    public static readonly ImmutableArray<int> ToolHolder = [1, 0, 0, 2, 0, 0, 2, 0, 0, 0];

    /// <summary>The bone that carries a customer's <see cref="NPCVisualFX"/> effect.</summary>
    public static readonly ImmutableArray<int> EffectAnchor = [0, 0, 0, 2, 0, 0, 1, 0];

    /// <summary>The hand in which a vendor holds out a ware.</summary>
    public static readonly ImmutableArray<int> WareAnchor = [0, 0, 0, 2, 0, 0, 2, 0, 0, 0];

    public static SceneObject Follow(SceneObject model, ImmutableArray<int> path)
    {
        var bone = model;
        foreach (var index in path)
        {
            bone = index < bone.Children.Count
                ? bone.Children[index]
                : throw new InvalidOperationException($"The rig of {model} has no child {index} under {bone.Name}.");
        }

        return bone;
    }

    /// <summary>The character's model of that name. A character keeps its models under its first child.</summary>
    internal static SceneObject ModelOf(SceneObject character, string modelName) =>
        Follow(character, [0]).FindChild(modelName)
        ?? throw new InvalidOperationException($"The first child of {character} holds no model named {modelName}.");
}
