namespace Morvane;

/// <summary>The settings of <see cref="ActivityService"/>.</summary>
public sealed class ActivityConfig : ConfigNode
{
    public const string ConfigKey = "activityConfig";
    public const string DefaultNodeFileName = "Activity Config Node";

    /// <summary>The key of the state, and of the window, that show that the game is busy.</summary>
    public string activityStateKey = "activity";

    public override string Key => ConfigKey;
}
