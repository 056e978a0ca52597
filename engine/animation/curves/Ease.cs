namespace Pierside.Engine;

/// <summary>How a value travels to a key from the key before it.</summary>
public enum Ease
{
    /// <summary>Flows through the keys without going beyond them, and is at rest at the first and the last.</summary>
    Smooth,

    Linear,

    /// <summary>Holds the earlier value, then jumps.</summary>
    Step,

    /// <summary>Starts slowly and arrives at speed, like something falling.</summary>
    In,

    /// <summary>Starts at speed and arrives slowly.</summary>
    Out,

    /// <summary>Starts and arrives at rest: half a wave.</summary>
    InOut,

    /// <summary>Draws back a little before it sets off.</summary>
    WindUp,

    /// <summary>Goes a tenth too far and comes back.</summary>
    Overshoot,

    /// <summary>Lands like a dropped ball.</summary>
    Bounce,

    /// <summary>Wobbles about the goal like a spring.</summary>
    Elastic,
}
