/// <summary>
/// The order in which the parts of the venue start. Whatever is not named here starts after them all.
/// </summary>
internal static class StartOrders
{
    /// <summary>Before any panel can switch the joystick off.</summary>
    public const int Joystick = -70;

    /// <summary>Tiles settle their ids and signs before the registry restores the bought ones.</summary>
    public const int Tiles = -60;

    /// <summary>Until the registry has started, every tile waits high above the venue.</summary>
    public const int TileRegistry = -50;

    /// <summary>Waypoints look for their tile in the registry's list.</summary>
    public const int Waypoints = -40;

    /// <summary>The population needs every waypoint's tile to tell which routes are open.</summary>
    public const int Population = -30;

    /// <summary>The player measures the floor it stands on, so the floor has to be down.</summary>
    public const int Player = -20;

    /// <summary>An element sends its first message as it starts, and its add-ons have to be ready for it.</summary>
    public const int ElementAddOns = -10;
}
