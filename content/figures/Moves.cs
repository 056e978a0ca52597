namespace Pierside.Content;

/// <summary>The names of the animator parameters that the people of the pier answer to.</summary>
internal static class Moves
{
    /// <summary>A bool of the player, and the customers' default bool.</summary>
    public const string Walk = "Walk";

    /// <summary>A trigger of the player, who hammers for as long as the work lasts.</summary>
    public const string Repair = "Repair";

    /// <summary>A trigger of the player, who sweeps for as long as the work lasts.</summary>
    public const string Sweep = "Sweep";

    /// <summary>A trigger of the player, who rubs with a sponge for as long as the work lasts.</summary>
    public const string Polish = "Polish";

    /// <summary>A trigger of the player, who plays a rod for as long as the work lasts.</summary>
    public const string Fish = "Fish";

    /// <summary>A trigger of the player, who pushes with both hands for as long as the work lasts.</summary>
    public const string Pump = "Pump";

    /// <summary>A trigger of the player, who urges a slow customer on and shows the chat bubble.</summary>
    public const string Cheer = "Cheer";

    /// <summary>A trigger of the player, who scoops something up, once.</summary>
    public const string Collect = "Collect";

    /// <summary>A bool of a customer, who holds out a coin.</summary>
    public const string Pay = "Pay";

    /// <summary>A bool of a customer, who waves a purse and can hardly wait.</summary>
    public const string Splurge = "Splurge";

    /// <summary>A bool of a customer at controls about 0.8 high and 0.35 ahead.</summary>
    public const string Play = "Play";

    /// <summary>A bool of a customer at an eyepiece about 1.15 high and 0.45 ahead.</summary>
    public const string Peer = "Peer";

    /// <summary>A bool of a customer, whose mallet lands about 0.85 ahead.</summary>
    public const string Swing = "Swing";

    /// <summary>A bool of a customer, who sits on the very point where it is put.</summary>
    public const string Ride = "Ride";

    /// <summary>A bool of a customer, which livens up whichever use is going on.</summary>
    public const string Eager = "Eager";

    /// <summary>The vendors' loop bool.</summary>
    public const string Idle = "Idle";

    /// <summary>A trigger of a vendor, who holds out a ware.</summary>
    public const string Serve = "Serve";

    /// <summary>The ways in which a customer may pay.</summary>
    public static IReadOnlyList<string> PayOptions { get; } = [Pay, Splurge];
}
