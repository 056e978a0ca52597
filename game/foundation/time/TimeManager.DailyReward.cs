public sealed partial class TimeManager
{
    /// <summary>The moment at which a once-a-day reward is next due.</summary>
    public static class DailyReward
    {
        public const string LastRewardDateTime = "Last Reward Date Time";

        public static void Time_DailyTaken() => MakeDueIn(TimeSpan.FromHours(24));

        public static void Time_BackTo_ForFirstTime() => MakeDueIn(TimeSpan.FromHours(-24));

        public static void Time_TestDebugSetActive() => MakeDueIn(TimeSpan.FromSeconds(5));

        public static DateTimeOffset Time_GetBackTo() => Instance.DTOLoad(LastRewardDateTime);

        /// <summary>Whether the reward is due, which it is when it has never been taken.</summary>
        public static bool Is24HoursLeft() => Instance.IsNetTimeMoreThanSavedValue(LastRewardDateTime);

        public static TimeSpan GetCurrentTimeDifference() =>
            NotNegative(Instance.GetTimeDifference(LastRewardDateTime, isCurrentMore: false));

        private static void MakeDueIn(TimeSpan span) => Instance.SaveWithNetTime(LastRewardDateTime, span);
    }

    /// <summary>A key to try the stored moments with.</summary>
    public static class Example
    {
        public const string ExampleKey = "ExampleKeyTime";
    }
}
