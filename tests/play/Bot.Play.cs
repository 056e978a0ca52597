using System.Runtime.CompilerServices;
using static InteractiveElement;

namespace Pierside.Tests;

public sealed partial class Bot
{
    /// <summary>
    /// Plays as a keen newcomer would: buys the cheapest tile as soon as it can, and otherwise does whatever pays best
    /// for the time it takes. The condition is looked at between errands.
    /// </summary>
    public void PlayUntil(
        Func<bool> condition, double withinSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.GameTime + withinSeconds; !condition();)
        {
            if (Clock.GameTime > end)
                throw new TimeoutException($"Not true within {withinSeconds} s of play: {what}");

            if (CheapestSign() is { } sign && sign.AssociatedTile!.OpenCost <= game.Money)
                Buy(sign);
            else if (BestJob() is { } job)
                Work(job);
            else
                Wait(0.25f);
        }
    }

    /// <summary>Stands on a sign until its tile has come down.</summary>
    public void Buy(TileLock sign)
    {
        var tile = sign.AssociatedTile!;
        WalkTo(sign);
        if (!WaitUntil(() => tile.isUnlocked, seconds: 5f))
            throw new InvalidOperationException($"Standing on its sign did not buy {tile.TileId}.");
        Wait(tile.UseAnimationClip ? tile.ForceFinishTime : tile.AnimTime);
    }

    /// <summary>Goes to an element and stays for as long as there is something to do there.</summary>
    public void Work(InteractiveElement element)
    {
        WalkTo(element);
        WaitUntil(() => WorthOf(element) == 0 && element.interactionState != State.Interacting, seconds: 8f);
    }

    private static TileLock? CheapestSign() => TileController.lockList
        .Where(sign => sign.IsVisibleNow() && IsOnOpenTile(sign))
        .MinBy(sign => sign.AssociatedTile!.OpenCost);

    private static bool IsOnOpenTile(Component thing) => thing.Owner.GetAbove<LevelTile>() is { isUnlocked: true };

    private static int WorthOf(InteractiveElement element) => element switch
    {
        _ when element.Owner.Get<InteractiveMoneyPool>() is { } pool => pool.currentAmount > 2 ? pool.currentAmount : 0,
        { interactionState: State.Idle } => element.AddMoney + element.AddStars,
        { interactionState: State.UsedByNPC, UsableByNPC: { } usable }
            when element.attentionStatus is { IsActive: true } || element.currentNPCHelp >= 0f => usable.HelpReward,
        _ => 0,
    };

    private InteractiveElement? BestJob()
    {
        var player = game.Player;
        return World.FindAll<InteractiveElement>()
            .Where(element => IsOnOpenTile(element) && WorthOf(element) > 0)
            .MaxBy(element => WorthOf(element) / SecondsFor(element));

        float SecondsFor(InteractiveElement element) => 1f + element.InteractionTime
            + Vector3.Distance(element.Transform.Position, player.Transform.Position) / player.MovementSpeed;
    }
}
