public sealed partial class BonusController
{
    public sealed partial class Bonus
    {
        /// <summary>The shortest (x) and the longest (y) wait for the next offer.</summary>
        public Vector2 newDelay = new(30f, 40f);

        public float delayToShow;

        /// <summary>How long an offer stands.</summary>
        public float defaultShowTime = 30f;

        public float showingTime;
        public bool isShowing;

        /// <summary>Opens and closes the offer.</summary>
        public Animator showAnimator = null!;

        public Button button = null!;

        /// <summary>Empties as the offer runs out.</summary>
        public Image circleSlider = null!;

        /// <summary>The placement that the reward hook is given.</summary>
        public string quelmarPlacement = "";

        /// <summary>Ends any offer, and begins the wait for the next.</summary>
        public void SetNewDelay()
        {
            isShowing = false;
            showingTime = defaultShowTime;
            delayToShow = Rng.Shared.Float(newDelay.X, newDelay.Y);
        }

        public void Show()
        {
            SetNewDelay();
            isShowing = true;
            SetOfferOpen(true);
        }

        /// <summary>Counts the wait down. It also runs while the bonus is active, but then makes no offer.</summary>
        public void TryShow()
        {
            if (!IsRewardAdReady())
            {
                SetOfferOpen(false);
                return;
            }

            delayToShow -= Clock.FrameTime;
            if (delayToShow <= 0f && !isActive)
                Show();
        }

        /// <summary>Counts the offer down.</summary>
        public void TryHide()
        {
            showingTime -= Clock.FrameTime;
            if (showingTime <= 0f)
                SetNewDelay();
            else
                circleSlider.FillAmount = showingTime / defaultShowTime;
        }

        internal void OnRewardAnswered(bool isGranted)
        {
            if (!isGranted)
            {
                DevConsole.Info("Report Score failed");
                return;
            }

            Haptics.Impact(ImpactStrength.Light);
            SetOfferOpen(false);
            if (bonusType is BonusType.Boost or BonusType.AutoClick)
                Activate(0f);
        }

        private void SetOfferOpen(bool isOpen) => showAnimator.SetBool(OpenParameter, isOpen);
    }
}
