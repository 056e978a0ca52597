/*
 * Checks how World.Load swaps scenes. The run has two, "beach" with a hut and "pier" with a stall,
 * and starts in the first. Objects made through Add write their callbacks to the diary, so its
 * order shows how the old scene's end and the new one's start follow each other.
 */
namespace Pierside.Tests;

public sealed class SceneLoadTests : IDisposable
{
    private readonly List<string> diary = [];
    private readonly TestRun run;

    /// <summary>
    /// Building the run already wakes the hut, which writes to the diary. The diary is therefore
    /// made first, by its field initialiser.
    /// </summary>
    public SceneLoadTests() => run = new TestRun(configure: options => options with
    {
        Scenes = [new("beach", () => Add("hut")), new("pier", () => Add("stall"))],
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_load_waits_for_the_end_of_the_frame_and_clears_the_old_scene_before_the_new_one_wakes()
    {
        diary.Clear();

        World.Load("pier");
        Assert.Equal("beach", World.CurrentScene.Name);
        run.Step();

        Assert.Equal(1, World.CurrentScene.Index);
        // The hut still gets its frame and is gone before the stall wakes. The stall starts in the
        // same step but gets no frame yet.
        Assert.Equal("hut.frame hut.disable hut.destroy stall.wake stall.enable stall.start", string.Join(' ', diary));
    }

    [Fact]
    public void Only_what_is_kept_survives_a_load_and_it_does_not_wake_again()
    {
        // Root leads back from the child to "kept", so the call keeps the whole tree.
        Add("kept").AddChild("kept child").Root.KeepAcrossScenes();
        SceneObject.NewTemplate("template");
        SceneObject.NewTemplate("kept template").KeepAcrossScenes();

        World.Load(0);
        run.Step(2);

        Assert.Equal(["hut", "kept", "kept child", "kept template"], World.AllObjects().Select(each => each.Name));
        // One frame before the load and one after it, with no second wake, enable or start between
        // them.
        Assert.Equal(
            ["kept.wake", "kept.enable", "kept.start", "kept.frame", "kept.frame"],
            diary.Where(entry => entry.StartsWith("kept")));
    }

    [Fact]
    public void Asking_for_a_scene_that_does_not_exist_is_an_error_that_changes_nothing()
    {
        var hut = World.FindNamed("hut");
        run.Console.ExpectError("There is no scene");

        World.Load("moon");
        // The scenes have indices 0 and 1, so 2 is the first one past the end.
        World.Load(2);
        run.Step();

        Assert.Equal(2, run.Console.Errors.Count);
        Assert.True(hut.IsAlive());
    }

    private SceneObject Add(string name) => new SceneObject(name).Add(new LifeRecorder(diary)).Owner;
}
