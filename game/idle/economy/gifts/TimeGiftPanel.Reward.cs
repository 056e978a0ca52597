public sealed partial class TimeGiftPanel
{
    /// <summary>One gift of the chain, and its card on the panel.</summary>
    public sealed class Reward
    {
        /// <summary>The highlight of the current gift.</summary>
        public SceneObject activeGO = null!;

        public Image icon = null!;
        public Label effectText = null!;

        /// <summary>Shows the gift's delay; it does not count down.</summary>
        public Label timer = null!;

        public SceneObject takenGO = null!;

        /// <summary>Chooses the picture only.</summary>
        public IconEnum iconEnum;

        public RouletteGame.BonusDescription bonusDescription = new();
        public State state;

        /// <summary>With the next two, the wait from the previous take, or from the day's first start.</summary>
        public int availableHour;

        public int availableMin;
        public int availableSec;

        private int giftId;

        public enum IconEnum
        {
            AutoTap,
            Money,
            Freespin,
            Booster,
        }

        public enum State
        {
            ClosedCausePrevNotOpened,
            OpenedCausePrevOpened,
            Taken,
        }

        public void Init(int giftId)
        {
            icon.Sprite = Instance.icons[(int)iconEnum];
            this.giftId = giftId;
            SetTexts();
            if (this.giftId < currentGiftId)
            {
                SetTaken();
                return;
            }

            SetState(this.giftId == currentGiftId ? State.OpenedCausePrevOpened : State.ClosedCausePrevNotOpened);
            timer.Text = $"{availableHour * 60 + availableMin} min";
        }

        public void SetTexts() => effectText.Text = $"{(int)bonusDescription.effect} {bonusDescription.Unit}";

        public void SetTaken() => SetState(State.Taken);

        internal void SetState(State value)
        {
            state = value;
            timer.Owner.IsActive = state != State.Taken;
            activeGO.IsActive = state == State.OpenedCausePrevOpened;
            takenGO.IsActive = state == State.Taken;
        }
    }
}
