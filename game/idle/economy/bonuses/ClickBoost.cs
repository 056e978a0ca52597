/// <summary>Answers each tap on the world during play with a light impact, and stays activated for a while.</summary>
public sealed class ClickBoost() : LoggingSingleton<ClickBoost>(logsDuplicate: true)
{
    public bool isActivated;
    public float boostValue;

    /// <summary>The game seconds that a tap lasts.</summary>
    public float activateTime;

    /// <summary>The game time at which the last tap wears off.</summary>
    public float activateTimeout;

    public override void Initialize()
    {
        Log("ClickBoost.DebugEnabled");
        base.Initialize();
    }

    public void Activate()
    {
        Log();
        isActivated = true;
    }

    public void Deactivate()
    {
        Log();
        isActivated = false;
    }

    /// <summary>Whether a tap that counts began in this frame; if so, it also plays the impact.</summary>
    public bool IsClicked()
    {
        var isClicked = Input.WasPointerPressed
            && MainData.Instance.gameState is MainData.GameState.PlayingGame or MainData.GameState.PlayingAnimation
            && !CanvasHits.IsPointerOverUi;
        if (isClicked)
            Haptics.Impact(ImpactStrength.Light);
        return isClicked;
    }

    protected override void OnFrame()
    {
        if (IsClicked())
        {
            activateTimeout = Clock.GameTime + activateTime;
            Activate();
        }

        if (isActivated && activateTimeout < Clock.GameTime)
            Deactivate();
    }
}
