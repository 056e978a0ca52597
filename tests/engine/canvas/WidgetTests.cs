/*
 * Drives buttons, toggles, sliders and text fields with simulated input and checks what they
 * report, how they are drawn and which one is selected. Input is queued on the run's Runtime and
 * takes effect in the steps that follow, so a test presses, steps and then asserts. Listeners
 * write into the shared list of heard names, and Drawn collects what the canvas would draw. Boxes
 * are 100 units wide, so one placed at x reaches from x - 50 to x + 50 around the middle.
 */
namespace Pierside.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order they are written, so the run exists before the canvas is
    /// made in it.
    /// </summary>
    private readonly TestRun run = new();
    private readonly SceneObject canvas = Ui.NewCanvas();
    private readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The left button reaches to 50 and its icon from 10 to 110, so a release at 90 lands on the
    /// child alone and still counts. A release at 200 is on the other button, and a press at -200
    /// is on nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f, "left")]
    [InlineData(0f, 90f, "left")]
    [InlineData(0f, 200f, "")]
    [InlineData(-200f, 0f, "")]
    public void A_button_is_clicked_by_a_press_and_a_release_on_it_or_its_children(float from, float to, string clicked)
    {
        AddButton("left").Owner.AddBox("icon", x: 60f);
        AddButton("right", x: 200f);

        run.Runtime.Input.Press(Ui.Middle + Vector2.UnitX * from);
        run.Step();
        Assert.Empty(heard);
        run.Runtime.Input.Release(Ui.Middle + Vector2.UnitX * to);
        run.Step(2);

        Assert.Equal(clicked, string.Concat(heard));
    }

    [Fact]
    public void A_locked_button_is_dimmed_and_shields_both_its_parent_and_what_is_below()
    {
        AddButton("below");
        // The three buttons lie on the same spot: one below, then the parent, then the locked
        // child on top. The locked one must swallow the click without passing it on.
        var locked = AddButton("locked", parent: AddButton("parent").Owner);
        locked.IsInteractable = false;

        run.Click(Ui.Middle);

        Assert.Empty(heard);
        // The list starts with what is drawn first, so the last item is the locked button and the
        // first is the one below.
        Assert.True(Drawn()[^1].Tint.R < Drawn()[0].Tint.R);
    }

    [Fact]
    public void A_pressed_widget_stays_selected_until_a_press_lands_elsewhere_or_it_is_gone()
    {
        var (left, right) = (AddButton("left").Owner, AddButton("right", x: 200f).Owner);
        (float X, SceneObject? Selected)[] clicks = [(0f, left), (-200f, null), (0f, left), (200f, right)];

        foreach (var (x, selected) in clicks)
        {
            run.Click(Ui.Middle + Vector2.UnitX * x);
            Assert.Same(selected, Widget.Selected);
        }

        // The last click left the right button selected, so this shows that destroying the
        // selected widget clears the selection.
        right.DestroyNow();
        Assert.Null(Widget.Selected);
    }

    [Fact]
    public void A_held_button_is_drawn_sunk_without_its_transform_changing_and_rises_afterwards()
    {
        var button = AddButton("button");
        run.Runtime.Input.Press(Ui.Middle);
        run.RunFor(1);
        // M11 is the horizontal scale of the drawn matrix. It shrinks while the button is held,
        // though LocalScale stays at one.
        Assert.True(Drawn()[0].ToWorld.M11 < 0.98f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        run.Runtime.Input.Release(Ui.Middle);
        run.RunFor(0.5);
        Assert.Equal(1f, Drawn()[0].ToWorld.M11);
    }

    [Fact]
    public void Listeners_may_fail_change_the_list_or_destroy_the_button_during_a_click()
    {
        run.Console.ExpectError("broken listener");
        var button = AddButton("first");
        button.Clicked.Add(() => throw new InvalidOperationException("broken listener"));
        button.Clicked.Add(() =>
        {
            // The click under way still reaches the third listener, because changes to the list
            // count from the next click on. The second click then finds just DestroyNow, and the
            // third finds no button.
            button.Clicked.Clear();
            button.Clicked.Add(button.Owner.DestroyNow);
        });
        button.Clicked.Add(() => heard.Add("last"));

        run.Click(Ui.Middle);
        Assert.True(button.IsAlive());
        run.Click(Ui.Middle);
        run.Click(Ui.Middle);

        Assert.Equal(["first", "last"], heard);
        Assert.False(button.IsAlive());
        Assert.Single(run.Console.Errors);
    }

    [Fact]
    public void A_copied_toggle_tells_the_copy_and_leaves_the_template_alone()
    {
        var template = SceneObject.NewTemplate("template").AddBox();
        // The label lies over the box, so it must not take the click meant for the toggle.
        var label = template.AddChild("label").Add(new Label { TakesClicks = false });
        template.Add(new Toggle { OnMark = label.Owner }).Changed.Add(isOn => label.Text = $"{isOn}");
        var copy = template.Copy(canvas);
        // GetBelow finds no label while the toggle is off; the click switches the mark on and
        // makes it findable.
        Assert.Null(copy.GetBelow<Label>());

        run.Click(Ui.Middle);

        Assert.Equal(("True", ""), (copy.GetBelow<Label>()!.Text, label.Text));
    }

    [Fact]
    public void A_slider_follows_a_drag_that_leaves_it_and_stops_at_its_ends()
    {
        var box = canvas.AddBox();
        var handle = box.AddBox("handle").Require<UiRect>();
        var slider = box.Add(new Slider { Handle = handle, Fill = box.Require<Image>() });
        slider.Changed.Add(value => heard.Add($"{value:0.00}"));

        // The box starts at -50, so a press at -25 is 25 of 100 units along, a value of 0.25.
        run.Runtime.Input.Press(Ui.Middle - Vector2.UnitX * 25f);
        run.Step(3);
        Assert.Equal(0.25f, slider.Fill!.FillAmount, 0.001f);
        run.Runtime.Input.Release(Ui.Middle + new Vector2(200f));
        // The drag ended with the release, so moving back must change nothing: the slider stays at
        // 1.00 and is heard twice in all.
        run.Runtime.Input.Move(Ui.Middle);
        run.Step(3);

        Assert.Equal(["0.25", "1.00"], heard);
        Ui.AssertNear(Ui.Middle + Vector2.UnitX * 50f, handle.ScreenCenter);
    }

    [Fact]
    public void A_field_edits_whole_characters_at_the_caret_only_while_it_has_the_keyboard()
    {
        var label = canvas.AddChild("label").Add<Label>();
        var field = canvas.AddBox().Add(new InputField { Text = "pi", Label = label });
        Type("unheard");

        run.Click(Ui.Middle);
        // The wheel is one character but two UTF-16 units. The line break is dropped, Left steps
        // before the r, and Backspace removes the wheel whole, leaving "pir" with the caret at 2.
        Type("🎡r\n", Key.Left, Key.Backspace);
        // Gives "pier"; Backspace at the start does nothing, and Delete takes the p, leaving
        // "ier".
        Type("e", Key.Home, Key.Backspace, Key.Delete);
        // Gives "Pier"; Delete and Right at the end change nothing, so the caret stays at 4.
        Type("P", Key.End, Key.Delete, Key.Right);
        Assert.Equal(("Pier", 4, true), (label.Text, label.Caret, InputField.IsAnyEditing));

        run.Click(Vector2.Zero);
        Type("unheard");
        Assert.Equal(("Pier", null, false), (field.Text, label.Caret, InputField.IsAnyEditing));

        run.Click(Ui.Middle);
        field.Owner.DestroyNow();
        run.Step();
        Assert.False(InputField.IsAnyEditing);
    }

    [Fact]
    public void Frames_make_no_garbage_even_while_a_button_is_held()
    {
        AddButton("button");
        run.Runtime.Input.Press(Ui.Middle);
        // Lets one-time allocations and the start of the press pass before measuring begins.
        run.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Step(10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Button AddButton(string name, float x = 0f, SceneObject? parent = null)
    {
        var button = (parent ?? canvas).AddBox(name, x).Add<Button>();
        button.Clicked.Add(() => heard.Add(name));
        return button;
    }

    private CanvasItem[] Drawn()
    {
        var list = new CanvasDrawList();
        list.Fill(canvas.Require<Canvas>());
        return [.. list.Items];
    }

    /// <summary>
    /// The text is applied before the keys, and the run steps once more than there are keys, so all
    /// of them are handled on return.
    /// </summary>
    private void Type(string text, params Key[] keys)
    {
        run.Runtime.Input.Type(text);
        foreach (var key in keys)
            run.Runtime.Input.PressKey(key);
        run.Step(keys.Length + 1);
    }
}
