/*
 * Steps small animated scenes at a fixed sixtieth of a second and reports the time and garbage of
 * a frame. MeasureScene gives each scene a runtime and data folder of its own, and fills it
 * through one of the Add methods. Meter then calls the local Frame over and over, so the scene's
 * clock runs on from one measurement into the next.
 */
using Pierside.Engine;

namespace Pierside.Benchmarks;

/// <summary>What a busy pier's figures, panels and particles cost in a frame.</summary>
internal sealed class AnimationGroup : IBenchmarkGroup
{
    private const int Joints = 12;

    public string Name => "animation";

    public IEnumerable<(string Name, double Value)> Measure() =>
    [
        .. MeasureScene("15_walkers", 15, AddWalker),
        .. MeasureScene("25_resting_panels", 25, AddPanel),
        .. MeasureScene("500_particles", 5, AddFountain),
    ];

    private static (string, double)[] MeasureScene(string name, int count, Action<SceneObject> build)
    {
        var folder = Directory.CreateTempSubdirectory("pierside-");
        try
        {
            var time = new SteppedTime(DateTimeOffset.UnixEpoch);
            using var runtime = Runtime.Start(new RuntimeOptions
            {
                Scenes = [new SceneDefinition(name, () => { })],
                DataFolder = folder.FullName,
                Time = time,
            });
            for (var i = 0; i < count; i++)
                build(new SceneObject(name));

            // Timing runs for two seconds first, so the bytes are counted on a scene that is well
            // past its start.
            return
            [
                ($"frame_us_{name}", Meter.Seconds(Frame, 100) * 1e6),
                ($"frame_bytes_{name}", Meter.Bytes(Frame, 1000)),
            ];

            void Frame()
            {
                time.Advance(TimeSpan.FromSeconds(1 / 60.0));
                runtime.Step();
            }
        }
        finally
        {
            // The runtime is disposed as the try block ends, before its folder goes.
            folder.Delete(recursive: true);
        }
    }

    private static void AddWalker(SceneObject figure)
    {
        var walk = Clip.Loop("Walk", 0.6f);
        // The float division spreads the joints over the cycle: joint 3 of 12 gets phase 0.25.
        for (var i = 0; i < Joints; i++)
            walk = walk.Swing(figure.AddChild($"Joint{i}").Name, new(30, 0, 5), phase: (float)i / Joints);
        var graph = new AnimatorGraph(Clip.Pose("Idle")).While("Walk", walk);
        figure.Add(new Animator { Graph = graph }).SetBool("Walk", true);
    }

    /// <summary>
    /// The clip lasts 0.3 s, about 18 frames, so only the first batch of 100 covers it.
    /// </summary>
    private static void AddPanel(SceneObject panel) =>
        panel.Add(new Animator { Graph = new(Clip.Once("Show", 0.3f).Scale(Clip.Self, (0, 0), (1, 1))) });

    private static void AddFountain(SceneObject fountain) => fountain.Add(new ParticleSystem
    {
        Effect = new() { IsLooping = true, Rate = 100, Gravity = 9, ColorOverLife = ColorCurve.FadeOut() },
    });
}
