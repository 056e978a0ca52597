/*
 * Buys a tile for the player: a request is checked against the tile and the player's money, then a
 * task takes the price, counts the sign down and announces the unlocking. The tile held meanwhile
 * blocks a second purchase and tells the saving code which price to add back.
 */
using static EventController;

public sealed partial class PlayerCharacter
{
    /// <summary>The tile that has been paid for and whose sign is still counting down.</summary>
    private LevelTile? paidTile;

    private bool isUnlockingTile => paidTile is not null;

    private void TryUnlockTile(string setParams)
    {
        if (!TileUnlockPayload.TryRead(setParams, out var tileId, out var lockId)
            || TileController.FindTileById(tileId) is not { isUnlocked: false } tile)
        {
            return;
        }

        if (playerMoney < tile.OpenCost)
            TriggerEvent(EventTypes.NotEnoughMoneyToUnlockTile, setParams);
        else if (!isUnlockingTile)
            StartTask(UnlockTile(tile, lockId.ToString()));
    }

    private IEnumerator<Wait> UnlockTile(LevelTile tile, string lockId)
    {
        if (TileController.FindLockById(lockId) is not { } sign)
        {
            DevConsole.Error($"can't find a tile lock for tile {tile.Owner.Name} id:{tile.TileId}", this);
            yield break;
        }

        // Set before the money is taken, because the subtraction also stores the totals: with 100
        // in hand and a price of 30, 70 + 30 = 100 is stored.
        paidTile = tile;
        SubtractMoney(tile.OpenCost);
        fxEmitter?.Emit(sign.FXTarget, setFixedTarget: true);
        foreach (var fraction in Tween.OverAtLeastAFrame(sign.DropDownTimeDuration))
        {
            // Rounded down: a price of 50 shows 37 at a quarter of the time.
            sign.SetPriceText((int)Math.Floor(tile.OpenCost * (1.0 - fraction)));
            yield return Wait.Frame;
        }

        sign.SetPriceText(0);
        FinishUnlocking();
    }

    private void FinishUnlocking()
    {
        if (paidTile is not { } tile)
            return;

        // Cleared before the save, which would otherwise still add the price back.
        paidTile = null;
        TriggerEvent(EventTypes.TileUnlocking, tile.TileId);
        SaveProgress("");
    }
}
