namespace Pierside.Content;

/// <summary>What the interface hands out, and how often.</summary>
internal static class Rewards
{
    public const int JobsForBonusOutfit = 25;
}
