public sealed partial class EventController
{
    /// <summary>What can be raised. Where no payload is described, it is the empty text.</summary>
    public enum EventTypes
    {
        /// <summary>Every frame while nothing touches the screen.</summary>
        ScreenTapEnded,

        /// <summary>Every frame of a touch that hit nothing tappable.</summary>
        ScreenTapToJoystick,

        /// <summary>"x/y", at most 1 long; "0/0" on release.</summary>
        JoystickOutput,

        /// <summary>"tile id^lock id".</summary>
        TryUnlockTile,

        /// <summary>The payload of the <see cref="TryUnlockTile"/> that failed.</summary>
        NotEnoughMoneyToUnlockTile,

        /// <summary>The tile's id.</summary>
        TileUnlocking,

        /// <summary>"money/stars" to add.</summary>
        AwardPlayer,

        /// <summary>The new totals as "money/stars", followed by "/i" when the counters are to jump to them.</summary>
        MoneyAmountChanged,

        ShowTools,
        HideTools,

        /// <summary>"trigger^milliseconds": the player's animator trigger, and when to reset it.</summary>
        RunAnimation,

        /// <summary>"1" while the joystick is shown, otherwise "0".</summary>
        JoystickStateChange,

        Photoshoot,
        TileUnlockingFinished,
        ScoredInteractionCompleted,
        InteractionBonusAchieved,
        DeactivateInteractionBonus,
        ActivateSizeBonus,
        DeactivateSizeBonus,

        /// <summary>"!" when the pickups are to go for good.</summary>
        RemoveRandomBonus,

        /// <summary>The name of an outfit set.</summary>
        SetPlayerOutfit,

        PanelClosed,

        /// <summary>"1" enables the joystick; anything else disables and hides it.</summary>
        JoystickEnabledSwitch,

        /// <summary>The amount.</summary>
        CashBonusPickup,

        RemoveBonus,
        AdShown,
        LuxuryVendingUsed,
    }
}
