namespace Pierside.Tests;

/// <summary>What comes up unasked: the offer of a purse, and full-screen ads.</summary>
public sealed partial class Bot
{
    private MoneyBonusPanel? offer;
    private bool isSeekingOffer;

    private bool IsOffered => (offer = offer.OrNull() ?? World.Find<MoneyBonusPanel>()!).IsOffering;

    private bool IsInterrupted => game.Ad is not null || IsOffered;

    /// <summary>Collects whatever turns up until a purse has opened its offer, which is left standing.</summary>
    public void FindPurse()
    {
        isSeekingOffer = true;
        for (var end = Clock.GameTime + 1200f; !IsOffered; Wait(0.25f))
        {
            if (Clock.GameTime > end)
                throw new TimeoutException("No purse turns up.");
            if (World.Find<BonusObject>() is { Transform.LocalScale.X: > 0f } pickup)
                WalkTo(pickup);
        }

        isSeekingOffer = false;
    }

    /// <summary>Sits an ad out and takes a purse as it is. None of that goes through <see cref="Step"/>.</summary>
    private void ClearTheScreen()
    {
        if (game.Ad is not null)
            game.WatchAd();
        if (!IsOffered || isSeekingOffer)
            return;

        game.Click("PurseTakeButton");
        game.RunFor(0.25);
    }
}
