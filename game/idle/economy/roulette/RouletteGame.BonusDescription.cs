using BonusType = BonusController.BonusType;

public sealed partial class RouletteGame
{
    /// <summary>A prize of the wheel or of a time gift. Those of type Vip and Money grant nothing.</summary>
    public sealed class BonusDescription
    {
        private const int LastLocationId = 1000;

        public BonusType type;

        /// <summary>Seconds of a timed bonus, or a number of spins.</summary>
        public float effect;

        /// <summary>What is written after the prize's size.</summary>
        internal string Unit => IsTimed ? "sec" : "";

        private bool IsTimed => type is BonusType.Boost or BonusType.AutoClick;

        /// <summary>Grants the prize once.</summary>
        public void Apply()
        {
            if (IsTimed)
                ActivateBonuses();
            else if (type == BonusType.FreeSpin)
                Instance.freeSpin.Add((int)effect);
        }

        public double GetMoneyRewardValue() => 0;

        internal void Apply(bool isX2)
        {
            Apply();
            if (isX2)
                Apply();
        }

        private void ActivateBonuses()
        {
            var id = Math.Clamp(BonusController.LocationBonusId, 0, LastLocationId);
            var location = BonusController.Instance.houses[id];
            foreach (var bonus in location.bonuses.Where(bonus => bonus.bonusType == type))
                bonus.Activate(effect);
        }
    }
}
