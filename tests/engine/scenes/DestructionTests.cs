/*
 * Checks when destroyed objects and components disappear and which callbacks they still get.
 * LifeRecorder components write entries such as "child.destroy" to the shared diary and can run an
 * action during a chosen callback, which lets a test destroy or create objects in the middle of a
 * destruction.
 */
namespace Pierside.Tests;

public sealed class DestructionTests : IDisposable
{
    private readonly TestRun run = new() { FrameLength = TimeSpan.FromSeconds(0.1) };
    private readonly List<string> diary = [];

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.1f, 1)]
    [InlineData(1f, 10)]
    public void An_object_and_all_below_it_test_as_empty_once_the_delay_is_over(float delay, int frames)
    {
        var parent = new SceneObject("parent");
        var component = parent.AddChild("child").Add(new LifeRecorder(diary));

        parent.Destroy(delay);
        // The second request must not bring a second destroy callback.
        parent.Destroy(delay);
        // With frames of 0.1 seconds a delay of 1 takes ten: the component lives through nine and
        // is gone after the tenth. A delay of 0 still waits for one step.
        run.Step(frames - 1);
        Assert.True(component.IsAlive());
        run.Step();

        Assert.All(new Entity[] { parent, component, component.Owner }, entity => Assert.Null(entity.OrNull()));
        Assert.Empty(World.AllObjects());
        Assert.Single(diary, "child.destroy");
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object_and_one_that_never_woke_hears_nothing()
    {
        var owner = new SceneObject("asleep") { IsActive = false };

        // The owner is inactive, so the component has not woken. It gets no destroy callback now
        // and no wake when the owner is activated.
        owner.Add(new LifeRecorder(diary)).DestroyNow();
        owner.IsActive = true;

        Assert.Null(owner.Get<LifeRecorder>());
        Assert.Empty(diary);
    }

    [Fact]
    public void A_child_that_takes_its_parent_with_it_is_destroyed_once()
    {
        var parent = new SceneObject("parent");
        parent.Add(new LifeRecorder(diary));
        var child = parent.AddChild("child");
        child.Add(new LifeRecorder(diary) { During = ("destroy", _ => parent.DestroyNow()) });

        child.DestroyNow();

        // The parent comes first because its destruction runs inside the child's callback, before
        // the child's own entry is written. The child, already being destroyed, must not be
        // destroyed again from above.
        Assert.Equal(["parent.destroy", "child.destroy"], diary.Where(entry => entry.EndsWith("destroy")));
        Assert.Empty(World.AllObjects());
    }

    [Fact]
    public void An_object_made_by_the_last_callback_of_a_run_does_not_outlive_it()
    {
        SceneObject? latecomer = null;
        var kept = new SceneObject("kept");
        // The new object appears while the run is being cleared, so clearing once through a list
        // made beforehand would miss it.
        kept.Add(new LifeRecorder(diary) { During = ("destroy", _ => latecomer = new SceneObject("late")) });
        kept.KeepAcrossScenes();

        run.Restart();

        Assert.True(latecomer!.IsDestroyed);
    }
}
