/*
 * Builds small scenes of interface widgets in a game run and checks what a click, a panel call or
 * a change of look leaves behind. xUnit makes a new instance of the class for each test case, so
 * no run is shared, and Dispose ends it afterwards. Clicks are raised straight on the buttons, and
 * tests that need time to pass move the run on themselves. The helpers at the end build the
 * widgets, and OpenSettings hands back one that is already open.
 */
using static EventController;

namespace Pierside.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_vibration_choice_in_the_settings_is_still_there_after_a_restart()
    {
        var settings = OpenSettings();
        // The pair reads (off button shown, on button shown). Only the choice that would change
        // the setting is offered, so vibration being on shows the off button.
        Assert.Equal((true, false), (settings.buttonOff.Owner.IsActive, settings.buttonOn.Owner.IsActive));
        settings.buttonOff.Clicked.Raise();

        run.Restart();
        settings = OpenSettings();
        Assert.False(MainData.Instance.isVibration);
        Assert.Equal((false, true), (settings.buttonOff.Owner.IsActive, settings.buttonOn.Owner.IsActive));
        settings.buttonOn.Clicked.Raise();
        // OpenSettings has already clicked this button once to reach "Show", so a second click
        // closes the widget.
        settings.button.Clicked.Raise();
        Assert.Equal("Hide", settings.animator.StateName);

        run.Restart();
        Assert.True(MainData.Instance.isVibration);
    }

    [Fact]
    public void A_look_shows_only_what_it_lists_and_is_not_applied_twice()
    {
        var button = NewButton();
        var (price, padlock) = (button.Owner.AddChild("price"), button.Owner.AddChild("padlock"));
        var looks = button.Owner.Add(new ButtonOutlook
        {
            outlooks = [new() { isInteractable = true, gosToActivate = [price] }, new() { gosToActivate = [padlock] }],
            isInitOulookOnAwake = true,
            currentOutlookId = 5,
        });
        // Id 5 lies beyond the two looks, so the last one, index 1, is applied on waking. It
        // leaves isInteractable false and lists only the padlock, so the price goes off.
        Assert.Equal((false, false, true), (button.IsInteractable, price.IsActive, padlock.IsActive));

        looks.SetOutlook(-1);
        Assert.Equal((true, true, false), (button.IsInteractable, price.IsActive, padlock.IsActive));

        // Look 0 is already current, because -1 was taken as 0. Switching the padlock on by hand
        // makes a second application visible, as that would switch it off again.
        padlock.IsActive = true;
        looks.SetOutlook(0);
        Assert.True(padlock.IsActive);
    }

    [Fact]
    public void A_pop_up_holds_the_joystick_from_its_first_moment_until_it_begins_to_shrink()
    {
        var panel = new SceneObject("pop-up").Add(new InterfaceScalingPanel { SetScale = 2f });
        var (joystick, closings) = (run.Listen(EventTypes.JoystickEnabledSwitch), run.Listen(EventTypes.PanelClosed));

        panel.ShowPanel();
        Assert.Equal(["0"], joystick);
        // Each call runs the game on before it reads, so these are the scales at 0.2, 0.3 and 0.4
        // s after opening; the last is the full SetScale of 2.
        Assert.Equal([0f, 1f, 2f], [ScaleAfter(0.2), ScaleAfter(0.1), ScaleAfter(0.1)]);

        panel.HidePanel();
        // No time has run since HidePanel, so the joystick is released as the shrinking begins,
        // not when it ends.
        Assert.Equal(["0", "1"], joystick);
        Assert.Single(closings);
        Assert.Equal([1f, 0f], [ScaleAfter(0.1), ScaleAfter(0.15)]);

        float ScaleAfter(double seconds)
        {
            run.RunFor(seconds);
            return MathF.Round(panel.Transform.LocalScale.X, 2);
        }
    }

    [Fact]
    public void A_panels_close_button_does_nothing_but_close_it()
    {
        var close = NewButton();
        // Added before the panel exists. The panel has to drop it when it takes the button over,
        // or the click below fails the test.
        close.Clicked.Add(() => Assert.Fail("An earlier handler was kept."));
        var animator = close.Owner.Add(new Animator { Graph = new AnimatorGraph(Clip.Pose("Idle")).Bool("IsOpen") });
        var panel = close.Owner.Add(new PanelBase { closePanelButton = close, panelAnimator = animator });
        run.Step();

        panel.OpenPanel();
        Assert.True(panel.panelIsOpen && animator.GetBool("IsOpen"));
        close.Clicked.Raise();
        Assert.False(panel.panelIsOpen || animator.GetBool("IsOpen"));
    }

    /// <summary>
    /// The texture is twice as wide as high. In a 300 x 100 parent the full width would need a
    /// height of 150, so the height decides and gives 200 x 100. A quarter turn swaps the parent's
    /// sides, leaving 100 across and so 100 x 50. Padding of 0.1 takes a tenth off: 270 x 135.
    /// </summary>
    [Theory]
    [InlineData(300, 300, 0, 0f, 300, 150)]
    [InlineData(300, 300, 0, 0.1f, 270, 135)]
    [InlineData(300, 100, 0, 0f, 200, 100)]
    [InlineData(300, 100, 90, 0f, 100, 50)]
    [InlineData(300, 100, -90, 0f, 100, 50)]
    public void A_wide_picture_is_fitted_inside_its_parent(
        float parentWidth, float parentHeight, float turn, float padding, float width, float height)
    {
        var image = ChildOfRect(parentWidth, parentHeight).Add(new RawImage { Texture = new Texture(200, 100) });
        image.Transform.LocalEuler = new Vector3(0f, 0f, turn);

        image.SizeToParent(padding);

        Assert.Equal(new Vector2(width, height), image.Rect.Size);
    }

    [Theory]
    [InlineData(200, 100, 600, 300)]
    [InlineData(100, 200, 300, 600)]
    public void A_covering_picture_overflows_in_one_direction(int pixelsAcross, int pixelsUp, float width, float height)
    {
        var picture = Sprite.FromTexture(new Texture(pixelsAcross, pixelsUp));
        var image = ChildOfRect(300, 300).Add(new Image { Sprite = picture });

        // The sizing happens while the component is added, as no step runs before the check, so
        // the image needs its sprite and parent first.
        image.Owner.Add<ImageToParentSize>();

        Assert.Equal(new Vector2(width, height), image.Rect.Size);
    }

    [Fact]
    public void An_inverse_mask_has_a_hole_where_its_target_is_opaque()
    {
        var shape = new Texture(4, 4) { [0, 0] = Color.Red, [3, 1] = Color.Red.WithAlpha(0.1f) };
        var target = new SceneObject("target").Add(new Image { Sprite = Sprite.FromTexture(shape) });

        var mask = new SceneObject("mask").Add(new InverseMask { targetImage = target }).Owner;

        var inverse = mask.Require<Image>().MainTexture!;
        // Walks an 8 x 8 result row by row: i = 18 gives (2, 2) and i = 29 gives (5, 3). Those are
        // the target's pixels (0, 0) and (3, 1), moved by a border of 2.
        var holes = Enumerable.Range(0, 64).Select(i => (X: i % 8, Y: i / 8))
            .Where(at => inverse[at.X, at.Y] != Color.White);
        Assert.Equal([(2, 2), (5, 3)], holes);
        Assert.Equal(Color.Clear, inverse[2, 2]);
        Assert.False(mask.Require<Mask>().ShowsGraphic);
    }

    private static Button NewButton() => new SceneObject("button").Add<Image>().Owner.Add<Button>();

    private static SceneObject ChildOfRect(float width, float height) =>
        new SceneObject("parent").Add(new UiRect { SizeDelta = new Vector2(width, height) }).Owner.AddChild("child");

    private static SettingsButton OpenSettings()
    {
        var owner = new SceneObject("settings");
        var graph = new AnimatorGraph(Clip.Pose("Hide")).State(Clip.Pose("Show"));
        var animator = owner.Add(new Animator { Graph = graph });
        var settings = owner.Add(new SettingsButton
        {
            button = NewButton(),
            buttonOn = NewButton(),
            buttonOff = NewButton(),
            animator = animator,
        });
        settings.button.Clicked.Raise();
        Assert.Equal("Show", animator.StateName);
        return settings;
    }
}
