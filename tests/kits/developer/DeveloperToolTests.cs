/*
 * Covers the developers' aids: timed log lines, a debug tool that survives scene changes, bulk
 * renaming and a screenshot key. Each test opens its own run, and the clock, scenes, screen size
 * and display are set through that run, so times and pixels are exact.
 */
namespace Pierside.Tests;

public sealed class DeveloperToolTests
{
    [Fact]
    public void Each_timed_action_logs_its_own_span_in_its_colour()
    {
        using var run = new TestRun();

        DLog.Execute("Load", () => run.Time.Advance(TimeSpan.FromSeconds(61)), Color.Red);
        run.Time.Advance(TimeSpan.FromSeconds(1));
        // Half green is 127.5, cut to 127 or 7F, and the alpha is left out of the colour tag.
        DLog.Execute("Save", () => run.Time.Advance(TimeSpan.FromMilliseconds(5)), new Color(0f, 0.5f, 1f, 0.2f));

        Assert.Equal(
            ["<color=#FF0000>Load time: 00:01:01</color>", "<color=#007FFF>Save time: 00:00:00.0050000</color>"],
            run.Console.Infos);
        // The stopwatch runs on between actions: 61,000 + 1,000 + 5. Each logged span must
        // therefore leave out what came before it.
        Assert.Equal(62_005, DLog.ElapsedMilliseconds);
    }

    [Fact]
    public void The_first_debug_tool_outlives_the_scenes_it_loads_and_later_ones_go()
    {
        using var run = new TestRun(configure: options => options with
        {
            Scenes = [new("first", Furnish), new("second", () => new SceneObject("Buttons").Add<DebugToolAdapter>())],
        });
        var (tool, keepsake) = (DebugTool.Instance!, World.FindNamed("Keepsake"));

        tool.LoadScene1();
        run.Step();
        Assert.Equal("second", World.CurrentScene.Name);
        Assert.True(keepsake.IsAlive());

        World.Find<DebugToolAdapter>()!.LoadScene0();
        // Loading the first scene runs Furnish again and creates a second tool. It has to go
        // together with its object, which leaves the new "Tools" childless.
        run.Step(2);
        Assert.Equal("first", World.CurrentScene.Name);
        Assert.Equal([tool], World.FindAll<DebugTool>());
        Assert.Empty(World.FindNamed("Tools")!.Children);

        static void Furnish()
        {
            // The tool registers as the instance only on an object of this name.
            new SceneObject("Tools").AddChild("PermanentGO").Add<DebugTool>();
            new SceneObject("Keepsake").Add<MyDontDestroy>();
        }
    }

    [Fact]
    public void A_debug_tool_on_an_object_of_another_name_is_not_the_instance()
    {
        using var run = new TestRun(() => new SceneObject("Stray").Add<DebugTool>());

        Assert.Null(DebugTool.Instance);
    }

    [Fact]
    public void Renaming_numbers_the_active_objects_below_depth_first()
    {
        using var run = new TestRun();
        var shelf = new SceneObject("Shelf");
        shelf.AddChild("Box").AddChild("Lid");
        shelf.AddChild("Hidden").IsActive = false;
        shelf.AddChild("Jar");

        // Box, its Lid and Jar take 1 to 3. The hidden object keeps its name and uses up no
        // number, and the shelf itself is not renamed.
        shelf.Add(new MyRename { nameTemplete = "Item" }).Rename();

        Assert.Equal(
            ["Shelf", "Item (1)", "Item (2)", "Hidden", "Item (3)"], shelf.SelfAndDescendants().Select(o => o.Name));
    }

    /// <summary>
    /// The sprite is limited to 1080 by 1920, each side on its own.
    /// </summary>
    [Theory]
    [InlineData(40, 30, 40, 30)]
    [InlineData(1200, 30, 1080, 30)]
    [InlineData(40, 2000, 40, 1920)]
    public void Space_takes_a_grey_screenshot_whose_sprite_stays_inside_the_screen(
        int width, int height, int spriteWidth, int spriteHeight)
    {
        using var run = new TestRun(
            configure: options => options with { ScreenSize = (width, height), Display = new OneDot() });
        var (image, display) = (new SceneObject("Image").Add<Image>(), new SceneObject("Display").Add<MeshRenderer>());
        new SceneObject("Camera").Add<Camera>().Owner.Add(new Test { image = image, m_Display = display });
        run.Step();
        Assert.Null(image.Sprite);

        run.Runtime.Input.PressKey(Key.Space);
        run.Step();
        var picture = image.MainTexture!;
        // A further step without a new key press must not take another picture.
        run.Step();

        Assert.Same(picture, image.MainTexture);
        Assert.Equal((spriteWidth, spriteHeight), (picture.Width, picture.Height));
        // Grey is the mean of the channels, (240 + 60 + 0) / 3 = 100, with full alpha. The dot
        // stays at (3, 2) even in the limited sizes, so the picture is cropped and not scaled.
        Assert.Equal(Color.FromBytes(100, 100, 100, 255), picture[3, 2]);
        Assert.Equal((width, height), (display.Material.Texture!.Width, display.Material.Texture.Height));
        // The display gets a texture of the full screen size, and the shared plain material must
        // not pick it up.
        Assert.Null(Material.Plain.Texture);
    }

    private sealed class OneDot : IDisplay
    {
        public void Draw()
        {
        }

        /// <summary>
        /// Sets a single pixel, so the target must be at least 4 wide and 3 high.
        /// </summary>
        public void ReadPixels(Texture target) => target[3, 2] = Color.FromBytes(240, 60, 0, 9);
    }
}
