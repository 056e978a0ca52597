/*
 * Tests what the game's managers share through Singleton: one instance per scene, a single
 * Initialize, and debug output that is switched on per class. Counter counts its initialisations,
 * and EarlyUser asks for it while waking.
 */
namespace Pierside.Tests;

public class ManagerTests
{
    [Fact]
    public void A_manager_used_before_its_wake_is_initialised_once_in_each_scene()
    {
        using var run = new GameRun(() =>
        {
            // The order matters: this object is added first, so it asks for Counter before
            // Counter's own wake. That wake must not initialise it again.
            new SceneObject("early").Add<EarlyUser>();
            new SceneObject("counter").Add<Counter>();
        });
        var first = Counter.Instance;

        run.ReloadScene();

        Assert.Same(Counter.Instance, World.Find<EarlyUser>()!.Seen);
        Assert.NotSame(first, Counter.Instance);
        Assert.Equal((1, 1), (first.Initializations, Counter.Instance.Initializations));
    }

    [Fact]
    public void A_second_manager_destroys_its_object_and_only_some_say_so()
    {
        using var run = new GameRun(() => new SceneObject("first").Add<EditorDatabase>());
        run.Console.Clear();

        var loud = new SceneObject("second").Add<EditorDatabase>();
        // GameRun's scene already has a MainData, so this one is surplus too. It is destroyed
        // without a message, unlike the second EditorDatabase.
        var quiet = new SceneObject("third").Add<MainData>();
        run.Step();

        Assert.True(loud.Owner.IsDestroyed && quiet.Owner.IsDestroyed);
        Assert.Equal("first", EditorDatabase.Instance.Owner.Name);
        Assert.Equal(["Destroying second, caused by one singleton instance"], run.Console.Infos);
    }

    [Fact]
    public void A_debug_switch_belongs_to_one_class_and_one_run()
    {
        using var run = new GameRun();
        (GameManager.isDebug, GameManager.debugColor) = (true, new Color(1f, 0.5f, 0.02f));
        run.Console.Clear();

        GameManager.Instance.OnClick_TapToStart();
        run.Restart();

        // Colour parts are cut to whole bytes: 0.5 * 255 = 127.5 gives 7F, and 0.02 * 255 = 5.1
        // gives 05. Both lines come from the tap; the restart adds none, because the static switch
        // is reset with the run.
        Assert.Equal(
            ["<color=#FF7F05>OnClick_TapToStart</color>", "<color=#FF7F05>StartGame</color>"],
            run.Console.Infos.Where(line => line.StartsWith("<color")));
    }

    private sealed class Counter : Singleton<Counter>
    {
        public int Initializations;

        public override void Initialize() => Initializations++;
    }

    private sealed class EarlyUser : Component
    {
        public Counter? Seen;

        protected override void OnWake() => Seen = Counter.Instance;
    }
}
