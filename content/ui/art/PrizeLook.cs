using static BonusController;

namespace Pierside.Content;

/// <summary>
/// How a kind of prize is presented. The timed bonuses change nothing in the game, so they appear as souvenirs.
/// </summary>
/// <param name="Unit">Written under an amount on the wheel.</param>
internal sealed record PrizeLook(string Name, string Unit, Sprite Icon)
{
    public static PrizeLook Of(BonusType type) => type switch
    {
        Rewards.Balloon => new("Balloon", "SEC", PrizeIcons.Balloon),
        Rewards.Pinwheel => new("Pinwheel", "SEC", PrizeIcons.Pinwheel),
        Rewards.Spins => new("Free Spin", "FREE", PrizeIcons.Wheel),
        _ => new("Coins", "", Icons.Coin),
    };
}
