public sealed partial class BonusController
{
    /// <summary>The bonuses of one location.</summary>
    public sealed class LocationBonuses
    {
        /// <summary>Holds the bonuses' buttons and timers.</summary>
        public SceneObject mainGO = null!;

        public List<Bonus> bonuses = [];
        /// <summary>
        /// The index in the controller's list, set in its OnStart. Until then it is 0, which also
        /// matches the default selection.
        /// </summary>
        public int houseId;
        public bool isVisible;

        public bool isSelected => houseId == LocationBonusId;

        public void InitHouseId(int id) => houseId = id;

        public void SetVisible(bool value)
        {
            mainGO.IsActive = isVisible = value;
            if (!isVisible)
                return;

            // An offer that runs out only clears isShowing, so this call, made each frame for the
            // selected location, is what closes its animator.
            foreach (var bonus in bonuses)
                bonus.UpdateAnimators();
        }

        public bool IsBonusActive(BonusType type) => false;

        public void DeletePP() => bonuses.ForEach(bonus => bonus.DeleteState());
    }
}
