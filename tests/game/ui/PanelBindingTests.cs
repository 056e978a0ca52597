/*
 * Tests how UIManager binds the parts of its panels, and how panels are hidden and laid out. A
 * GameRun comes with the UI scene, and its callback changes that scene before it is linked at
 * load, so a test can take a part away or add an animator. A plain TestRun has no such scene, and
 * there LinkAll is called by hand.
 */
namespace Pierside.Tests;

public class PanelBindingTests
{
    private static UIManager Ui => UIManager.Instance;

    [Fact]
    public void Linking_at_load_binds_children_under_their_own_panel_and_reports_the_missing()
    {
        using var run = new GameRun(() =>
        {
            // The button keeps its name but is no longer under its panel, so a search of the whole
            // scene would still find it and hide the miss.
            World.FindNamed("LevelLoseRespawnButton")!.SetParent(null);
            World.FindNamed("UpgradesPanel")!.Add<Animator>();
        });

        Assert.True(Ui.timeGiftPanel.claimText.Owner.IsBelow(Ui.timeGiftPanel.current));
        Assert.True(Ui.rouletteWinPanel.claimText.Owner.IsBelow(Ui.rouletteWinPanel.current));
        Assert.Equal(
            ["Cant init levelLoseRespawnButton"], run.Console.Infos.Where(line => line.StartsWith("Cant init")));
        Assert.Contains("LevelLosePanel: No panel animator found", run.Console.Infos);
        Assert.DoesNotContain("UpgradesPanel: No panel animator found", run.Console.Infos);
    }

    [Fact]
    public void Linking_again_fills_only_what_is_empty()
    {
        using var run = new GameRun();
        var panel = Ui.levelLosePanel;
        var money = panel.levelLoseMoneyText;
        (panel.levelLoseTitleText, panel.levelLoseMoneyText) = (money, null!);

        // The title holds the wrong label here, but it is not empty and so must be kept. Only the
        // cleared money text is looked up again.
        Ui.LinkAll();

        Assert.Equal((money, money), (panel.levelLoseTitleText, panel.levelLoseMoneyText));
    }

    [Fact]
    public void Without_a_registry_linking_runs_to_its_end_and_reports_everything()
    {
        using var run = new TestRun();

        SceneObject.NewTemplate("ui").Add<UIManager>().LinkAll();

        Assert.Equal(["Cant init canvas", "Cant init current panel"], run.Console.Infos.Take(2));
        // This name comes last, which shows that linking went on past the misses instead of
        // stopping at one.
        Assert.Equal("Cant init earningsUpgradeNameText", run.Console.Infos[^1]);
    }

    [Theory]
    [InlineData(true, "Idle")]
    [InlineData(false, "Hide")]
    public void An_animated_panel_skips_its_hiding_only_when_told_to(bool isInstant, string expectedState)
    {
        var graph = new AnimatorGraph(Clip.Pose("Idle")).State(Clip.Once("Show", 1f)).State(Clip.Once("Hide", 1f))
            .Bool("IsShow").FromAny("Show", when: "IsShow").Transition("Show", "Hide", unless: "IsShow");
        using var run = new GameRun(() => World.FindNamed("UpgradesPanel")!.Add(new Animator { Graph = graph }));
        var animator = Ui.upgradesPanel.currentAnimator!;
        Ui.ShowUpgradePanel();
        run.Step();
        Assert.Equal("Show", animator.StateName);

        Ui.HideUpgradePanel(isInstant);
        run.Step();

        // No transition in the graph leads back to Idle, so instant hiding has to reset the
        // animator. The scale stays at one, because this panel is hidden by its animation.
        Assert.Equal((expectedState, Vector3.One), (animator.StateName, Ui.upgradesPanel.Content.LocalScale));
    }

    [Fact]
    public void A_scaled_panel_takes_a_background_beside_its_content_along()
    {
        using var run = new GameRun();
        var panel = Ui.levelRewardPanel;
        panel.background.Owner.SetParent(panel.current);

        panel.SetPanelActive(false, isInstant: false);

        // No frame is run, so a panel without an animator is scaled to zero at once. The
        // background now lies outside the content, and scaling the content alone would leave it
        // showing.
        Assert.Equal(Vector3.Zero, panel.background.Transform.WorldScale);
    }

    [Fact]
    public void For_editing_the_panels_stand_a_screen_apart()
    {
        using var run = new GameRun();
        Screen.Resize(1080, 1920);

        Ui.PositionEditorOnly();
        // Positions are in canvas units, where the width is 540, half of the 1080 pixels. The
        // first panel already stands one width out, so the middle stays free.
        Assert.Equal([540, 1080, 1620], Ui.Panels.Take(3).Select(panel => panel.current.Transform.LocalPosition.X));

        Ui.PositionGameReady();
        Assert.All(Ui.Panels, panel => Assert.Equal(Vector3.Zero, panel.current.Transform.LocalPosition));
    }
}
