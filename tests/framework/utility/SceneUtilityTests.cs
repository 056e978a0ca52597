/*
 * Checks helpers that create and reuse objects in a scene: native proxies found by name, a pool
 * that copies a template, and a wait on an asynchronous operation. The tests act on a running
 * framework and use run.Step to let it move on before they look at the outcome. Inbox serves as a
 * probe, since its Received list keeps the order in which things happened to it.
 */
namespace Pierside.Tests;

public sealed class SceneUtilityTests : IDisposable
{
    private readonly FrameworkRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_proxy_is_made_once_is_set_up_before_it_wakes_and_outlives_the_scene()
    {
        // The callback must run before the component wakes, so its entry comes first in Received.
        var proxy = NativeProxyUtility.GetOrAddNativeProxy<Inbox>(
            "proxy", (inbox, all) => inbox.Received.Add($"{all.Count} components"), typeof(Camera));
        World.Load(0);
        run.Step();

        Assert.Same(proxy, NativeProxyUtility.GetOrAddNativeProxy<Inbox>("proxy"));
        // A proxy is identified by name and component type together, so the same name with Camera
        // gives another object.
        Assert.NotSame(proxy.Owner, NativeProxyUtility.GetOrAddNativeProxy<Camera>("proxy").Owner);
        Assert.Equal(["3 components", "woken"], proxy.Received);
    }

    [Fact]
    public void A_removed_or_destroyed_proxy_gives_way_to_a_new_one()
    {
        NativeProxyUtility.GetOrAddNativeProxy<Inbox>("proxy");
        // Destroying the parent takes the proxy with it, so there is nothing left to remove.
        NativeProxyUtility.NativeProxyParent.DestroyNow();
        Assert.False(NativeProxyUtility.RemoveNativeProxy<Inbox>("proxy"));

        var removed = NativeProxyUtility.GetOrAddNativeProxy<Inbox>("proxy");
        Assert.True(NativeProxyUtility.RemoveNativeProxy<Inbox>("proxy"));
        var successor = NativeProxyUtility.GetOrAddNativeProxy<Inbox>("proxy");
        // The removed proxy had the same name. The message must reach the successor, even though
        // it is sent before the next step.
        Phone.Get<IJavaBridge>().SendMessage("proxy", nameof(Inbox.Receive), "hello");
        run.Step();

        Assert.False(removed.IsAlive());
        Assert.Equal(["woken", "hello"], successor.Received);
    }

    [Fact]
    public void A_pool_copies_its_template_only_when_nothing_is_free()
    {
        SceneObject.NewTemplate("letter").Add<Inbox>();
        // The parent is scaled to 2 so that the local scale of a copy, expected to be one, is
        // checked under a parent that is not neutral.
        var (parent, made) = (new SceneObject("parent") { Transform = { LocalScale = new Vector3(2f) } }, 0);
        var pool = new PrefabObjectPool<Inbox>("letter", parent, applyScale: true, objectCreated: _ => made++);

        var first = pool.Take();
        pool.Return(first);
        Assert.Same(first, pool.Take());
        pool.Return(first);
        // Destroyed while it lies in the pool: the next Take must pass over it and make a second
        // copy, which brings made to 2.
        first.Owner.DestroyNow();
        var second = pool.Take();

        Assert.Equal((2, parent, Vector3.One), (made, second.Owner.Parent, second.Transform.LocalScale));
    }

    [Fact]
    public void A_task_waits_for_an_operation_and_hears_each_change_of_its_progress()
    {
        var operation = new Operation();
        var instruction = new AsyncOperationYieldInstruction(operation);
        List<float> heard = [];
        instruction.ProgressChangedTo += heard.Add;
        var task = Core.HostObject!.StartCoroutine(Wait.For(instruction).Yield().GetEnumerator())!;

        operation.Progress = 0.5f;
        // Progress stays at 0.5 for three steps but is reported once, because only changes are
        // passed on.
        run.Step(3);
        Assert.False(task.IsDone);
        operation.Progress = 1f;
        run.Step();

        Assert.True(task.IsDone);
        Assert.Equal([0.5f, 1f], heard);
    }

    private sealed class Operation : IAsyncOperation
    {
        public float Progress { get; set; }

        /// <summary>
        /// Derived from Progress, so setting 1 finishes the operation and is itself the last change
        /// to be heard.
        /// </summary>
        public bool IsDone => Progress >= 1f;
    }
}
