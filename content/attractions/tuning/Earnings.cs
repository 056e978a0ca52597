/*
 * Balances the attractions in one table of shared, immutable records. Takings describe pools that
 * fill until collected, Job describes work done by the player, and Amusement pairs a customer's
 * stay with the job of repairing the machine. The work attractions pass their Job from here to
 * AddWork when they are built, so pay and duration are tuned here and not in the builders.
 */
namespace Pierside.Content;

/// <summary>What every attraction pays, and how long things take.</summary>
internal static class Earnings
{
    public const float SecondsPerTicketSale = 12f;
    public const float SecondsBetweenPickups = 35f;
    public const int LostPurse = 60;

    public static readonly Takings Lemonade = new(Holds: 60, PerCustomer: (8, 12));
    public static readonly Takings IceCream = new(Holds: 120, PerCustomer: (14, 20));
    public static readonly Takings FishAndChips = new(Holds: 140, PerCustomer: (15, 22));
    public static readonly Takings CandyFloss = new(Holds: 100, PerCustomer: (12, 16));
    /// <summary>
    /// With no customers at all, an empty pool is full after 240 / 2 = 120 seconds; Popcorn below
    /// needs 160 / 1 = 160.
    /// </summary>
    public static readonly Takings BigWheel = new(Holds: 240, PerCustomer: (18, 26), PerSecond: 2f);
    public static readonly Takings Popcorn = new(Holds: 160, PerCustomer: (16, 24), PerSecond: 1f);

    /// <summary>
    /// Pays mainly in stars; the 2 money keeps above the minimum of 1 that Job demands.
    /// </summary>
    public static readonly Job Bell = new(Seconds: 1.6f, Money: 2, Stars: 10, Rest: 7f);
    public static readonly Job Fishing = new(Seconds: 2f, Money: 18, Rest: 4f);
    /// <summary>
    /// BalloonPump also reads Seconds as the growing time of its balloon.
    /// </summary>
    public static readonly Job Balloons = new(Seconds: 2.2f, Money: 30, Stars: 6, Rest: 7f);
    public static readonly Job Photo = new(Seconds: 2.4f, Money: 24, Stars: 8, Rest: 9f);
    public static readonly Job Doughnuts = new(Seconds: 2.5f, Money: 34, Stars: 4, Rest: 8f);
    public static readonly Job SwingBoat = new(Seconds: 2.6f, Money: 50, Stars: 10, Rest: 9f);
    public static readonly Job HelterSkelter = new(Seconds: 2.8f, Money: 60, Stars: 12, Rest: 10f);
    public static readonly Job Carousel = new(Seconds: 3f, Money: 120, Stars: 20, Rest: 16f);

    public static readonly Amusement ClawMachine =
        new(UseSeconds: 4.5f, Repair: new(Seconds: 1.7f, Money: 36, Stars: 4));
    public static readonly Amusement HighStriker =
        new(UseSeconds: 4.2f, Repair: new(Seconds: 2.1f, Money: 56, Stars: 6));

    public static readonly Amusement CoinPusher =
        new(UseSeconds: 4f, Repair: new(Seconds: 1.6f, Money: 44, Stars: 5));

    public static readonly Amusement DuckShoot =
        new(UseSeconds: 4.4f, Repair: new(Seconds: 1.7f, Money: 48, Stars: 5));

    /// <summary>
    /// Help leaves Stars at 0, as Amusement requires.
    /// </summary>
    public static readonly Amusement RingToss = new(
        UseSeconds: 5.1f, Repair: new(Seconds: 1.8f, Money: 40, Stars: 4), Help: new(Seconds: 1.3f, Money: 30));

    public static readonly Amusement Telescope = new(
        UseSeconds: 7.5f, Repair: new(Seconds: 1.5f, Money: 24, Stars: 2), Help: new(Seconds: 1.2f, Money: 28));
}
