/// <summary>The look and flight of a homing effect, shared by its emitters.</summary>
public sealed class FXEmitParameters : Asset
{
    /// <summary>The template of one flying object: an <see cref="FXObject"/> whose first child is the model.</summary>
    public SceneObject? FXPrefab;

    public float StartSpeed = 10f;
    public float Acceleration = 2f;

    /// <summary>Seconds of outward flight, during which nothing can arrive.</summary>
    public float FlyUpTime = 1f;

    /// <summary>Seconds over which the heading then bends toward the target.</summary>
    public float MovementTransitionLength = 1f;

    public float DistanceCheckToDelete = 0.1f;

    /// <summary>How far the outward direction may stray either way, in Euler degrees.</summary>
    public Vector3 DirectionAmplitude;

    /// <summary>The model's spin in degrees per second.</summary>
    public Vector3 ModelRotation;
}
