/*
 * Draws canvases into an offscreen window and compares pixels of the captured frame with expected
 * colours. The constructor opens the window, its display and a run with a black camera background,
 * so black means that nothing was painted. A test adds graphics, calls Draw to step the run and
 * capture the frame, then reads pixels through At. At sees only the last capture, so Draw must be
 * called first and again after every change.
 */
namespace Pierside.Desktop.Tests;

public sealed class CanvasPainterTests : IDisposable
{
    private const int Width = 540, Height = 960;

    private static readonly Color Blue = new(0f, 0f, 1f);
    private static readonly Color Green = new(0f, 1f, 0f);

    private readonly GameWindow window = new((Width, Height), isOffscreen: true);
    private readonly WindowDisplay display;
    private readonly TestRun run;
    private readonly SceneObject canvas;

    private Texture frame = null!;

    public CanvasPainterTests()
    {
        display = new WindowDisplay(window);
        run = new TestRun(configure: options => options with { Display = display });
        new SceneObject("camera").Add(new Camera { Background = Color.Black });
        canvas = new SceneObject("canvas").Add<Canvas>().Owner;
    }

    /// <summary>
    /// Nested usings end in reverse order of creation: run, display, window. The later ones are
    /// disposed even if an earlier one throws.
    /// </summary>
    public void Dispose()
    {
        using (window)
        using (display)
            run.Dispose();
    }

    /// <summary>
    /// Each sign is a quarter, clockwise from the top right: top right, bottom right, bottom left,
    /// top left. A left half is thus "..##" and a bottom half ".##.".
    /// </summary>
    [Theory]
    [InlineData(FillMode.LeftToRight, 0.5f, "..##")]
    [InlineData(FillMode.BottomToTop, 0.5f, ".##.")]
    [InlineData(FillMode.Radial, 0.25f, "#...")]
    [InlineData(FillMode.Radial, 0.75f, "###.")]
    public void A_fill_shows_the_right_quarters(FillMode mode, float amount, string clockwiseFromTopRight)
    {
        Add(canvas, new Image { Sprite = new PanelSprite { Radius = 8f }, FillMode = mode, FillAmount = amount });

        Draw();

        // The image reaches 50 pixels from the centre, so 25 is the middle of a quarter, clear of
        // the rounded corners.
        Color[] quarters = [At(25, 25), At(25, -25), At(-25, -25), At(-25, 25)];
        Assert.Equal(clockwiseFromTopRight, string.Concat(quarters.Select(color => color == Color.White ? '#' : '.')));
    }

    [Fact]
    public void Each_corner_of_a_gradient_has_its_own_colour()
    {
        var material = new Material();
        material.SetColor(Image.TopLeftColor, Color.Red);
        material.SetColor(Image.TopRightColor, Green);
        material.SetColor(Image.BottomLeftColor, Blue);
        Add(canvas, new Image { Material = material }, width: 500f, height: 500f);

        Draw();

        // A width of 500 covers pixels -250 to 249, so these are the outermost ones. The bottom
        // right colour is never set and is expected to be white.
        AssertColors([Color.Red, Green, Blue, Color.White], At(-250, 249), At(249, 249), At(-250, -250), At(249, -250));
    }

    [Fact]
    public void Nested_masks_both_cut_a_faded_child_and_a_hidden_mask_draws_nothing_itself()
    {
        var leftHalf = new Texture(2, 1) { [0, 0] = Color.White };
        var disc = Add(canvas, new Image { Sprite = new PanelSprite { Radius = PanelSprite.Round }, Color = Blue });
        disc.Owner.Add<Mask>();
        var half = Add(disc.Owner, new Image { Sprite = Sprite.FromTexture(leftHalf) }, width: 120f);
        half.Owner.Add(new Mask { ShowsGraphic = false });
        Add(half.Owner, new Image { Color = Color.Red }, width: 400f).Owner.Add(new OpacityGroup { Opacity = 0.5f });

        Draw();

        // At (-40, 0) both masks let the half-opaque red through onto blue; were the hidden mask
        // drawn, its white would lighten the mix. At (40, 0) the inner mask cuts the red. (-45,
        // 45) lies about 64 from the centre, outside the disc's radius of 50.
        AssertColors([new(0.5f, 0f, 0.5f), Blue, Color.Black], At(-40, 0), At(40, 0), At(-45, 45));
    }

    [Fact]
    public void A_texture_is_shown_upright_follows_its_edits_and_vanishes_when_released()
    {
        var texture = new Texture(1, 2) { [0, 0] = Color.Red, [0, 1] = Green };
        Add(canvas, new RawImage { Texture = texture });
        Draw();
        // Row 0 of a texture is its bottom. Samples near the edges avoid any blend where the two
        // texels meet.
        AssertColors([Color.Red, Green], At(0, -45), At(0, 45));

        texture[0, 1] = Blue;
        Draw();
        AssertColors([Blue], At(0, 45));

        texture.Release();
        Draw();
        AssertColors([Color.Black], At(0, 45));
    }

    [Theory]
    [InlineData("HH", false, 25, 32)]
    [InlineData("HHHHHHHHHHHHHHHHHHHH", false, 5, 15)]
    [InlineData("HHH HHH HHH HHH HHH HHH HHH HHH HHH", true, 50, 100)]
    public void Text_is_centred_and_shrinks_or_wraps_to_stay_in_its_rectangle(
        string text, bool wraps, int leastHeight, int mostHeight)
    {
        // Drawing another text first shows that a later change is laid out anew.
        var label = Add(canvas, new Label { Text = "stale", FontSize = 40f, Wraps = wraps }, width: 200f);
        Draw();

        label.Text = text;
        Draw();

        // The search covers twice the label's width and height, so ink that spills out of the
        // rectangle is found as well.
        var ink = (from x in Enumerable.Range(-200, 400)
                   from y in Enumerable.Range(-100, 200)
                   where At(x, y).R > 0.5f
                   select new Vector2(x + 0.5f, y + 0.5f)).ToList();
        var (min, max) = (ink.Aggregate(Vector2.Min), ink.Aggregate(Vector2.Max));
        // Half the sum of the corners is the centre of the ink. Corners (-30.5, -14.5) and (29.5,
        // 14.5) lie 0.5 off centre, with a height of 29.
        Assert.InRange((min + max).Length() / 2f, 0f, 1.5f);
        Assert.InRange(max.X - min.X, 0f, 200f);
        Assert.InRange(max.Y - min.Y, leastHeight, mostHeight);
    }

    [Theory]
    [InlineData(CanvasMode.WorldSpace, 4f, false, true)]
    [InlineData(CanvasMode.WorldSpace, 6f, false, false)]
    [InlineData(CanvasMode.WorldSpace, 6f, true, true)]
    [InlineData(CanvasMode.CameraSpace, 4f, false, true)]
    [InlineData(CanvasMode.CameraSpace, 6f, false, false)]
    public void A_canvas_in_the_scene_is_hidden_by_nearer_things(CanvasMode mode, float depth, bool isOnTop, bool shows)
    {
        var wall = Primitives.Create(PrimitiveType.Cube);
        wall.Transform.Position = new Vector3(0f, 0f, 5f);
        var sign = new SceneObject("sign") { Transform = { Position = Vector3.UnitZ * depth } };
        sign.Add(new Canvas { Mode = mode, PlaneDistance = depth, IsAlwaysOnTop = isOnTop });
        Add(sign, new Image { Color = Color.Red }, width: 500f);

        Draw();

        // The wall stands at depth 5, so a sign at 4 covers it and one at 6 is hidden unless on
        // top. The second pixel lies beside the wall and must be red in every case, which proves
        // that the sign was drawn at all.
        Assert.Equal((shows, true), (At(0, 0) == Color.Red, At(200, 0) == Color.Red));
    }

    /// <summary>
    /// Returns the graphic, not the new child; callers reach the child through Owner to nest more
    /// under it.
    /// </summary>
    private static T Add<T>(SceneObject parent, T graphic, float width = 100f, float height = 100f) where T : Graphic =>
        parent.AddChild("graphic").Add(new UiRect { SizeDelta = new Vector2(width, height) }).Owner.Add(graphic);

    /// <summary>
    /// The tolerance allows for 8-bit rounding, where a half is stored as 127 or 128 of 255.
    /// </summary>
    private static void AssertColors(Color[] expected, params Color[] actual) =>
        Assert.Equal(expected, actual, (a, b) => Vector4.Distance(a.ToVector(), b.ToVector()) < 0.02f);

    private void Draw()
    {
        run.Step();
        frame = Screen.Capture();
    }

    /// <summary>
    /// Counts from the centre with y upwards: At(-250, 249) reads frame[20, 729].
    /// </summary>
    private Color At(int x, int y) => frame[Width / 2 + x, Height / 2 + y];
}
