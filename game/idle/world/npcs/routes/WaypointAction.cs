/// <summary>A waypoint, and the animation to play there.</summary>
public sealed class WaypointAction
{
    public SceneObject? Waypoint;
    public string SetAnimationBool = "";
    public string TriggerAnimation = "";
}
