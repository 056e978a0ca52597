namespace Pierside.Engine;

/// <summary>How a push on a <see cref="Body"/> is measured.</summary>
public enum ForceMode
{
    /// <summary>Acts for the length of one physics step; a heavier body gives way less.</summary>
    Force,

    /// <summary>Acts for the length of one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A single blow; a heavier body gives way less.</summary>
    Impulse,

    /// <summary>A single blow, whatever the mass.</summary>
    VelocityChange,
}
