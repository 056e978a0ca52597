using static BonusController;

namespace Pierside.Content;

/// <summary>What the interface hands out, and how often. Souvenirs are counted in seconds on display.</summary>
internal static class Rewards
{
    public const int JobsForBonusOutfit = 25;
    public const int UpgradeLevels = 10;

    public const int HoursToFreeSpin = 2;
    public const int MostFreeSpins = 3;

    public const BonusType Balloon = BonusType.Boost;
    public const BonusType Pinwheel = BonusType.AutoClick;
    public const BonusType Spins = BonusType.FreeSpin;

    /// <summary>The six slots, counter-clockwise from the top.</summary>
    public static readonly (BonusType Prize, int Amount)[] Wheel =
        [(Balloon, 60), (Pinwheel, 90), (Spins, 1), (Balloon, 180), (Pinwheel, 240), (Spins, 2)];

    /// <summary>The five gifts of a day. Each is due some minutes after the one before it was opened.</summary>
    public static readonly (BonusType Prize, int Amount, int Minutes)[] Gifts =
        [(Balloon, 90, 1), (Spins, 1, 3), (Pinwheel, 120, 5), (Balloon, 300, 10), (Spins, 3, 20)];

    /// <summary>Passing offers: the pause between two, how long one stays, and the time it would grant.</summary>
    public static readonly (BonusType Prize, Vector2 Pause, float Stay, float Seconds)[] Offers =
        [(Balloon, new(100f, 160f), 12f, 60f), (Pinwheel, new(220f, 300f), 12f, 60f)];

    public static RouletteGame.BonusDescription Describe(BonusType prize, int amount) =>
        new() { type = prize, effect = amount };
}
