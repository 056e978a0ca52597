// Income for the time away. Moments are Unix seconds. The game has no such income, so the check never offers any.
public sealed partial class MainData
{
    private const string CloseTimeKey = "CloseTime";
    private const float OfflineCheckDelay = 0.4f;
    private const int ShortestAbsence = 120;
    private const int LongestPaidAbsence = 18_000;

    public int closeTime;
    public int pastCloseTime;
    public int nowTime;

    /// <summary>The seconds spent away.</summary>
    public int timeToReward;

    /// <summary>The income per second.</summary>
    public double ips;

    /// <summary>The offline reward that was last worked out.</summary>
    public double reward;

    public float offlineIncomeMul;

    public void OpenOfflinePanel()
    {
        Log();
        StartTask(CheckAbsence());
    }

    public double GetCurrentIPS() => 0;

    public void CalculateIdleIncome()
    {
    }

    /// <summary>Also forgets when the game was closed, so that an absence is offered only once.</summary>
    public double GetOfflineRewardValue()
    {
        Log();
        pastCloseTime = 0;
        CacheUtil.Set(CloseTimeKey, 0);
        timeToReward = Math.Min(timeToReward, LongestPaidAbsence);
        return reward = ips * timeToReward * offlineIncomeMul;
    }

    private IEnumerator<Wait> CheckAbsence()
    {
        if (!PlayerPrefs.HasKey(CloseTimeKey))
            PlayerPrefs.SetInt(CloseTimeKey, 0);
        pastCloseTime = PlayerPrefs.GetInt(CloseTimeKey);
        nowTime = (int)(Utility.DateToTimeUnix() / 1000);
        yield return Wait.Seconds(OfflineCheckDelay);

        ips = GetCurrentIPS();
        if (ips == 0 || pastCloseTime == 0)
            yield break;

        timeToReward = nowTime - pastCloseTime;
        if (timeToReward > ShortestAbsence)
            GameManager.Instance.OnEvent_OpenOfflineBonusPanel();
    }
}
