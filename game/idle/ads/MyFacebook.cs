/// <summary>Starts the social SDK and sends it the game's app events.</summary>
public sealed class MyFacebook : Singleton<MyFacebook>
{
    private const float GameStartDelay = 5f;

    private static ISocialSdk Sdk => Phone.Get<ISocialSdk>();

    public override void Initialize()
    {
        Activate();
        FBStartGame();
    }

    /// <summary>An event that comes before the SDK is up is dropped.</summary>
    public void LogEvent(GPGevent appEvent)
    {
        if (!Sdk.IsInitialized)
            return;

        var name = appEvent.ToString();
        // Only level_complete carries a number: with currentLevel at 7 the event is sent as
        // "level_complete (7)".
        Sdk.LogAppEvent(appEvent == GPGevent.level_complete ? $"{name} ({MainData.Instance.currentLevel})" : name);
    }

    public void FBStartGame() => StartTask(AnnounceGameStart());

    public void FBEndGame() => LogEvent(GPGevent.game_end);

    protected override void OnPause(bool isPaused)
    {
        // Each pause logs game_end, but a resume only activates the app, so several game_end
        // events can follow one game_start.
        if (isPaused)
            FBEndGame();
        else
            Activate();
    }

    private static void Activate()
    {
        // Until the SDK is initialised, activation is passed to Initialize as its callback instead
        // of being called here.
        if (Sdk.IsInitialized)
            Sdk.ActivateApp();
        else
            Sdk.Initialize(Sdk.ActivateApp);
    }

    private IEnumerator<Wait> AnnounceGameStart()
    {
        // If the SDK is still not initialised after this delay, LogEvent drops game_start.
        yield return Wait.Seconds(GameStartDelay);
        LogEvent(GPGevent.game_start);
    }
}
