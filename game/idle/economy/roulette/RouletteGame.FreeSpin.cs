public sealed partial class RouletteGame
{
    /// <summary>The spins that the player holds, and the network-time timer that refills them.</summary>
    public sealed class FreeSpin
    {
        public const string CountKey = "freeSpinsCount";

        private const string DueKey = "FreeSpin";

        /// <summary>Prizes can take it past <see cref="maxFreeSpins"/>.</summary>
        public int freeSpins;

        /// <summary>The timer stands while this many are held.</summary>
        public int maxFreeSpins = 3;

        public int hoursToNew = 2;
        public int secondsToNew = 5;

        /// <summary>Network time is known, and the timer has started.</summary>
        public bool isActive;

        private static TimeManager Time => TimeManager.Instance;

        private bool IsFull => freeSpins >= maxFreeSpins;

        private TimeSpan Period => new(hoursToNew, 0, secondsToNew);

        public void Activate()
        {
            isActive = true;
            if (!Time.IsDateExist(DueKey))
                RestartTimer();
        }

        public bool IsReached() => !IsFull && Time.IsNetDateReached(DueKey);

        public TimeSpan GetTimeToReward() => IsFull ? TimeSpan.Zero : Time.GetDifference(DueKey, isCurrentMore: false);

        /// <summary>The next spin is due a period after this one was, so that an absence is made up for.</summary>
        public void AddFreeSpin()
        {
            DevConsole.Info("AddFreeSpin");
            Add(1);
            Time.SetAvailableIn(DueKey, Period, sinceCurrent: false);
        }

        public void ConsumeFreeSpin()
        {
            if (IsFull)
                RestartTimer();
            Add(-1);
        }

        internal void Load() => freeSpins = CacheUtil.Get(CountKey, 1);

        internal void Add(int spins) => CacheUtil.Set(CountKey, freeSpins += spins);

        private void RestartTimer() => Time.SetAvailableIn(DueKey, Period, sinceCurrent: true);
    }
}
