/// <summary>The tags that the game's rules look for on scene objects.</summary>
public static class SceneTags
{
    /// <summary>The trigger of an <see cref="InteractiveElement"/>, on the element's own object.</summary>
    public const string Interactive = "Interactive";

    /// <summary>The trigger of a price sign: on the sign's own object, above it or below it.</summary>
    public const string TileLock = "Tile Lock";

    /// <summary>The trigger of a pickup.</summary>
    public const string BonusObject = "BonusObject";

    /// <summary>The marker of the place where the player starts.</summary>
    public const string Respawn = "Respawn";
}
