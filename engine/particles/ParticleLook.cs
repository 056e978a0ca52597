namespace Pierside.Engine;

/// <summary>The shape that a particle is drawn as, facing the camera.</summary>
public enum ParticleLook
{
    SoftDisc,
    Square,
    Star,
    Ring,

    /// <summary>A lumpy, shaded cloud, as of smoke or steam.</summary>
    Puff,
}
