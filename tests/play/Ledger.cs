using System.Diagnostics;
using static EventController;

namespace Pierside.Tests;

/// <summary>
/// Keeps account of what the player is paid and charged against what was claimed: a purse's offer is paid once, as it
/// is or doubled by its video, and a tile is charged for once. Whatever goes beyond is a double payment.
/// </summary>
public sealed class Ledger : IDisposable
{
    private readonly List<(int Amount, bool IsPaid)> offers = [];
    private readonly HashSet<string> unlocked = [];
    private readonly List<string> doubles = [];
    private (int Money, int Stars)? totals;
    private int? offerOfVideo;
    private int tileCharges;

    public Ledger()
    {
        if (World.Find<PlayerCharacter>() is { } player)
            totals = (player.GetMoney(), player.GetStars());
        AddListener(EventTypes.CashBonusPickup, Offered);
        AddListener(EventTypes.AdShown, VideoAskedFor);
        AddListener(EventTypes.TileUnlocking, Unlocked);
        AddListener(EventTypes.MoneyAmountChanged, Changed);
    }

    public int PursesPaid => offers.Count(offer => offer.IsPaid);

    public int TilesCharged => tileCharges;

    /// <summary>What was paid or charged twice, each with the stack that did it.</summary>
    public IReadOnlyList<string> Doubles => doubles;

    public void Dispose()
    {
        RemoveListener(EventTypes.CashBonusPickup, Offered);
        RemoveListener(EventTypes.AdShown, VideoAskedFor);
        RemoveListener(EventTypes.TileUnlocking, Unlocked);
        RemoveListener(EventTypes.MoneyAmountChanged, Changed);
    }

    private static bool Contains(StackTrace stack, string typeOrMethod) => stack.GetFrames().Any(frame =>
        frame.GetMethod() is { } method
        && ($"{method.DeclaringType?.FullName}.{method.Name}").Contains(typeOrMethod, StringComparison.Ordinal));

    private void Offered(string amount) => offers.Add((int.TryParse(amount, out var value) ? value : 0, false));

    private void VideoAskedFor(string empty) => offerOfVideo = offers.Count - 1;

    private void Unlocked(string tileId)
    {
        if (!unlocked.Add(tileId))
            doubles.Add($"{tileId} came down twice");
    }

    private void Changed(string payload)
    {
        if (MoneyStarsPayload.Read(payload) is not var (money, stars))
            return;

        var (before, change) = (totals, totals is { } was ? (Money: money - was.Money, Stars: stars - was.Stars) : default);
        totals = (money, stars);
        if (before is null || change == default)
            return;

        var stack = new StackTrace();
        if (Contains(stack, nameof(MoneyBonusPanel)))
            Paid(Math.Max(change.Money, change.Stars), stack);
        else if (change.Money < 0 && Contains(stack, "UnlockTile") && ++tileCharges > unlocked.Count + 1)
            doubles.Add($"A tile was charged for twice:\n{stack}");
    }

    /// <summary>A video pays for the offer that it was asked for; anything else for the latest.</summary>
    private void Paid(int amount, StackTrace stack)
    {
        var offer = offerOfVideo is { } asked && amount == MoneyBonusPanel.Doubled(offers[asked].Amount)
            && !offers[asked].IsPaid ? asked : offers.Count - 1;
        if (offer == offerOfVideo)
            offerOfVideo = null;

        if (offer < 0 || offers[offer].IsPaid)
            doubles.Add($"A purse of {(offer < 0 ? 0 : offers[offer].Amount)} paid {amount} again:\n{stack}");
        else
            offers[offer] = offers[offer] with { IsPaid = true };
    }
}
