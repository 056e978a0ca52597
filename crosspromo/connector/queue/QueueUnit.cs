/*
 * Tabulates the names of four ad units with the lookups that read a unit's switch from the
 * configuration node and its list from the response. EnabledIn filters the table by those
 * switches, and a row it returns carries the lookup for its own list.
 */
namespace Morvane.CrossPromo.Plumo;

/// <summary>An ad unit as the queue exchange knows it.</summary>
internal sealed record QueueUnit(
    AdUnit AdUnit,
    string WireName,
    string LogName,
    Func<PlumoConfigNode, bool> IsEnabledIn,
    Func<QueueAdUnits, QueueResponseElement[]?> ElementsIn)
{
    private static readonly List<QueueUnit> All =
    [
        new(AdUnit.Banner, "banner", "banners",
            node => node.queryForBanners, lists => lists.banners),
        new(AdUnit.EmbeddedSquare, "video", "embedded squares",
            node => node.queryForEmbeddedSquare, lists => lists.embeddedSquares),
        new(AdUnit.Interstitial, "interstitial", "interstitials",
            node => node.queryForInterstitials, lists => lists.interstitials),
        new(AdUnit.Rewarded, "rewarded", "rewarded",
            node => node.queryForRewarded, lists => lists.rewarded),
    ];

    /// <summary>
    /// Keeps the table's order; with all switches off the list is empty, not null.
    /// </summary>
    public static List<QueueUnit> EnabledIn(PlumoConfigNode node) => All.FindAll(unit => unit.IsEnabledIn(node));
}
