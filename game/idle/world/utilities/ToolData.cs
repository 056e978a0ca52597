/// <summary>A tool that the player holds during the animation of the same name.</summary>
public sealed class ToolData
{
    public string ToolName = "";

    /// <summary>The tool's template; in the player's own copy of the record, the object made from it.</summary>
    public SceneObject ToolPrefab = null!;

    public Vector3 LocalOffset;

    /// <summary>Euler degrees.</summary>
    public Vector3 LocalRotation;

    public string SubObjectName = "";

    /// <summary>In the player's own copy of the record, the tool's first particle system.</summary>
    public ParticleSystem? UseParticles;
}
