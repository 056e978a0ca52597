/// <summary>Drives the coarse flow of the game, and holds the design switches that other components read as they start.</summary>
public sealed partial class GameManager : LoggingSingleton<GameManager>
{
    /// <summary>Starts without the stored money, stars, interactions and tiles.</summary>
    public bool ResetAtLaunch;

    /// <summary>The stars that one step of the exchange takes.</summary>
    public int FromStars = 2;

    /// <summary>The money that one step of the exchange gives.</summary>
    public int ToCoins = 1;

    /// <summary>Added to the player's money when it is loaded.</summary>
    public int DebugMoneyBoost;

    public bool NoAttentionSigns;
    public bool NoVisibleJoystick;
    public bool StartRandomRotation = true;
}
