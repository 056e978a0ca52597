/// <summary>The root of a level's template, and so of the level in play.</summary>
public sealed class Level : Component
{
    /// <summary>The level that was created last.</summary>
    public static Level? Instance;

    public int targetScoreToWin;

    /// <summary>The background's colour at the bottom.</summary>
    public Color downBG;

    /// <summary>The background's colour at the top.</summary>
    public Color topBG;

    public void UpdateBackground() => BackgroundScript.Instance.SetColor(topBG, downBG);

    public void DestroySelf() => Owner.Destroy();
}
