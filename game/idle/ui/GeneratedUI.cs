/// <summary>
/// The <see cref="UIManager"/>'s references to the main canvas and its ten panels, bound by object name.
/// </summary>
public abstract partial class GeneratedUI : LoggingSingleton<UIManager>
{
    public SceneObject canvas = null!;
    public SideBoostButtonPanel sideBoostButtonPanel = new();
    public TimeGiftPanel timeGiftPanel = new();
    public RouletteWinPanel rouletteWinPanel = new();
    public RouletteGamePanel rouletteGamePanel = new();
    public TapToStartPanel tapToStartPanel = new();
    public LevelRewardPanel levelRewardPanel = new();
    public LevelLosePanel levelLosePanel = new();
    public PlayerStatusPanel playerStatusPanel = new();
    public ControllBonesPanel controllBonesPanel = new();
    public UpgradesPanel upgradesPanel = new();

    public IReadOnlyList<PanelBinding> Panels =>
    [
        sideBoostButtonPanel, timeGiftPanel, rouletteWinPanel, rouletteGamePanel, tapToStartPanel,
        levelRewardPanel, levelLosePanel, playerStatusPanel, controllBonesPanel, upgradesPanel,
    ];

    /// <summary>
    /// Fills every empty reference, and logs those it cannot. A scene's builder calls this last, and on the component
    /// itself: reading <c>UIManager.Instance</c> initialises the manager, which needs the references.
    /// </summary>
    public void LinkAll()
    {
        CollectorScript.InstanceOrNull?.InitProperty(ref canvas!, "MainCanvas");
        if (!canvas.IsAlive())
            DevConsole.Info("Cant init canvas");
        foreach (var panel in Panels)
            panel.Link();
    }

    public void PositionGameReady() => LineUp(spacing: 0f);

    /// <summary>Puts the panels side by side, a screen apart, to be looked at all together.</summary>
    public void PositionEditorOnly() => LineUp(Maths.Divide(Screen.Width, canvas.Transform.WorldScale.X));

    public void ShowAllUI() => ScaleContents(Vector3.One);

    public void HideAllUI() => ScaleContents(Vector3.UnitZ);

    private void LineUp(float spacing)
    {
        foreach (var (index, panel) in Panels.Index())
            panel.current.Transform.LocalPosition = new Vector3((index + 1) * spacing, 0f, 0f);
    }

    private void ScaleContents(Vector3 scale)
    {
        foreach (var panel in Panels)
            panel.Content.LocalScale = scale;
    }
}
