/// <summary>What a figure of the crowd is doing at the largest scale.</summary>
public enum NPCState
{
    /// <summary>A background figure that loops its animation.</summary>
    SimpleAnimation,

    /// <summary>A customer parked out of sight, waiting to be sent out.</summary>
    Hidden,

    /// <summary>A customer on its route.</summary>
    Controlled,
}
