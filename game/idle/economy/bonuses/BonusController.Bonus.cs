public sealed partial class BonusController
{
    /// <summary>One timed bonus: it waits, is on offer for a while, or is active. Times are game seconds.</summary>
    public sealed partial class Bonus
    {
        /// <summary>The bool parameter of both animators.</summary>
        public const string OpenParameter = "isOpen";

        public BonusType bonusType;
        public float defaultActiveTime;

        /// <summary>The time that is left.</summary>
        public float activeTime;

        public bool isActive;

        /// <summary>Opens and closes the display of the time that is left.</summary>
        public Animator? timeAnimator;

        public Label? timeText;

        /// <summary>What the bonus's two preference keys begin with.</summary>
        public string saveString = "";

        public Action? activateAction;
        public Action? deactivateAction;

        private string IsActiveKey => saveString + "isActive";

        private string ActiveTimeKey => saveString + "activeTime";

        /// <summary>Starts the bonus, or makes it last longer.</summary>
        /// <param name="time">0 stands for <see cref="defaultActiveTime"/>.</param>
        public void Activate(float time)
        {
            isActive = true;
            SetNewDelay();
            activeTime += time == 0f ? defaultActiveTime : time;
            UpdateAnimators();
            activateAction?.Invoke();

            // A prize, so it is kept at once rather than only when the game quits, which a phone may never let it do.
            SaveState();
        }

        public void TickActive(float deltaTime)
        {
            activeTime -= deltaTime;
            if (activeTime > 0f)
            {
                UpdateTimeText();
                return;
            }

            isActive = false;
            SetTimerOpen(false);
            activeTime = 0f;
            deactivateAction?.Invoke();
            SaveState();
        }

        public void UpdateTimeText()
        {
            if (timeText.IsAlive())
                timeText.Text = NumberText.RefreshMinutes(timeText.Text, (int)activeTime);
        }

        public void UpdateAnimators()
        {
            SetOfferOpen(isShowing);
            SetTimerOpen(isActive);
        }

        public void SaveState()
        {
            CacheUtil.Set(IsActiveKey, isActive);
            CacheUtil.Set(ActiveTimeKey, activeTime);
        }

        /// <summary>Also connects the offer's button, so it is called once.</summary>
        public void LoadState()
        {
            isActive = CacheUtil.Get(IsActiveKey, false);
            activeTime = CacheUtil.Get(ActiveTimeKey, 0f);
            if (isActive)
                SetTimerOpen(true);
            if (bonusType == BonusType.AutoClick)
                activateAction = deactivateAction = static () => { };
            button.Clicked.Add(() => ShowRewardAd(OnRewardAnswered, quelmarPlacement));
        }

        public void DeleteState()
        {
            PlayerPrefs.DeleteKey(IsActiveKey);
            PlayerPrefs.DeleteKey(ActiveTimeKey);
        }

        internal void Tick()
        {
            if (isShowing)
                TryHide();
            if (isActive)
                TickActive(Clock.FrameTime);
            if (!isShowing)
                TryShow();
        }

        private void SetTimerOpen(bool isOpen) => timeAnimator.OrNull()?.SetBool(OpenParameter, isOpen);
    }
}
