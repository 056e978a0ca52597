using Pierside.Desktop;

namespace Pierside.Tests;

/// <summary>
/// The display lends its context to another core while the scene loads. Whatever that core readies must leave the
/// first frame as it would have been.
/// </summary>
public sealed class FirstFrameTests
{
    private const int Side = 160;

    [Fact]
    public void A_display_that_readied_itself_while_the_scene_loaded_draws_the_same_first_frames_as_one_that_did_not()
    {
        var plain = FirstFrames(isPrepared: false);
        var prepared = FirstFrames(isPrepared: true);

        Assert.Equal(plain.Count, prepared.Count);
        for (var frame = 0; frame < plain.Count; frame++)
            Assert.True(plain[frame].SequenceEqual(prepared[frame]), $"Frame {frame + 1} differs.");

        // A frame that was never drawn would pass too.
        Assert.Contains(plain[0], channel => channel is > 0 and < byte.MaxValue);
    }

    private static List<byte[]> FirstFrames(bool isPrepared)
    {
        using var window = new GameWindow((Side, Side), isOffscreen: true);
        using var display = new WindowDisplay(window);
        if (isPrepared)
            display.PrepareWhileLoading();
        using var run = new TestRun(Sea, options => options with { Display = display, ScreenSize = (Side, Side) });

        List<byte[]> frames = [];
        for (var frame = 0; frame < 3; frame++)
        {
            run.Step();
            frames.Add(Screen.Capture().Bytes.ToArray());
        }

        return frames;
    }

    /// <summary>A sunlit buoy on the sea, seen at a slant, so that its edges are smoothed over the water.</summary>
    private static void Sea()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Background = Color.Black });
        camera.Transform.SetPose(new Vector3(0f, 10f, -6f), Rotations.FromEuler(60f, 0f, 0f));
        new SceneObject("Sun") { Transform = { Euler = new(45f, 90f, 0f) } }.Add(new Sun());
        var water = new WaterMaterial { Color = Color.Hex(0x2EC4D6), DeepColor = Color.Hex(0x1591B8) };
        new SceneObject("Sea").Add(new MeshRenderer
        {
            Mesh = new MeshBuilder().Plane(default, new(40f), Color.White).Build(),
            Material = water,
        });
        new SceneObject("Buoy") { Transform = { Position = new(0f, 0.5f, 0f), Euler = new(0f, 30f, 0f) } }
            .Add(new MeshRenderer { Mesh = new MeshBuilder().Box(default, new(1f), Color.Hex(0xFF6B6B)).Build() });
    }
}
