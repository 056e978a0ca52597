/*
 * Follows the framework through its normal life: starting services in dependency order, waiting
 * for slow ones, stopping in reverse and starting again. The services from TestServices log "+"
 * and "-" lines as they start and stop, and Announcements filters these out to compare the order.
 * Slow services and the remote configuration are finished by hand, so a test can look at Core
 * while it is still waiting.
 */
using Morvane.Engine;
using Morvane.Initialization;
using Morvane.Input;
using static Pierside.Tests.TestServices;

namespace Pierside.Tests;

public class CoreTests
{
    private const string Success = "'Core' initialization finished with success.";

    [Fact]
    public void Without_any_configuration_the_standard_services_start_and_outlive_the_scene()
    {
        using var run = new FrameworkRun(config: null);
        // Loading a scene would remove objects that belong to the old one, so the event system
        // found below must have been kept across the load.
        World.Load(0);
        run.Step();

        Assert.Equal(["Local config not found"], run.Console.Warnings);
        Assert.Contains(Success, run.Console.Infos);
        Assert.All<ICoreService?>(
            [Core.HostObject, Core.Activity, Core.Input, Core.LoggerConfigurator],
            service => Assert.True(service!.IsInitialized));
        Assert.Same(Core.Input, Core.GetService<InputService>());
        Assert.Same(World.FindNamed("Event System"), Core.Input!.EventSystem);
        Assert.Null(Core.Audio);
        Assert.Null(Core.GetService<IRadio>());
    }

    [Fact]
    public void The_first_use_starts_the_framework_once_and_each_run_starts_it_afresh()
    {
        List<IHostObjectService?> hosts = [];
        // The scene callback runs again for the restart and adds one handler per run, so two
        // entries mean one successful start in each.
        using var run = new FrameworkRun(scene: () => Core.InitializationSucceeded += () => hosts.Add(Core.HostObject));
        run.Restart();

        Assert.Equal(2, run.Console.Infos.Count(line => line == Success));
        Assert.Equal(2, hosts.Count);
        Assert.NotSame(hosts[0], hosts[1]);
    }

    /// <summary>
    /// Listener is registered before Radio but starts after it, because it needs an IRadio. The
    /// stop runs in exactly the opposite order, between the two Core events.
    /// </summary>
    [Fact]
    public void Services_start_after_their_dependencies_and_stop_in_reverse()
    {
        using var run = new FrameworkRun(
            types: [typeof(OldFashioned), typeof(IRadio), typeof(Listener), typeof(Radio), typeof(Undeclared)]);
        // These are fetched while the framework runs, since Core gives null for them after the
        // stop.
        var (config, radio, leftover) = (Core.Config, Core.GetService<IRadio>(), Core.Scene.AddChild("leftover"));
        Core.WillDeinitialize += () => DevConsole.Info("-first");
        Core.Deinitialized += () => DevConsole.Info("-last");

        Core.Deinitialize();
        run.Step();

        Assert.Equal(
            ["+Radio", "+Listener", "+Undeclared", "-first", "-Undeclared", "-Listener", "-Radio", "-last"],
            Announcements(run));
        Assert.All<object?>(
            [Core.Config, Core.HostObject, Core.RemoteConfigHandler, Core.GetService<IRadio>(), leftover.OrNull()],
            Assert.Null);
        Assert.Empty(World.FindAll<HostComponent>());

        Core.Initialize();

        // The configuration object is reused by the second start, whereas the services are made
        // anew.
        Assert.Same(config, Core.Config);
        Assert.NotSame(radio, Assert.IsType<Radio>(Core.GetService<IRadio>()));
    }

    /// <summary>
    /// Optional stays unfinished until Report is called, so Radio cannot start before it. On the
    /// way down, Radio stops first and the shutdown then waits for Optional.
    /// </summary>
    [Fact]
    public void A_slow_service_holds_up_the_rest_both_ways_and_its_failure_is_passed_over()
    {
        using var run = new FrameworkRun(types: [typeof(Optional), typeof(Radio)]);
        var slow = Core.GetService<Optional>()!;
        Core.Initialize(_ => Assert.Fail("A second start must be ignored."));
        Assert.True(Core.IsInitializing);
        Assert.Empty(Announcements(run));

        slow.Report(false);
        Assert.True(Core.IsInitialized);

        ((ICoreService)slow).Initialize();
        // Started by hand and now reported as successful, the service counts as running, so the
        // shutdown below has to wait for it.
        slow.Report(true);
        Core.ShutDown(clearServiceInstances: false);
        Assert.True(Core.IsShuttingDown);

        // The same Report now completes the stop. HostObject remains because the instances were
        // not to be cleared.
        slow.Report(true);
        Assert.False(Core.IsShuttingDown || Core.IsDeinitializing || Core.IsInitialized);
        Assert.NotNull(Core.HostObject);
        Assert.Equal(["+Radio", "-Radio"], Announcements(run));
    }

    /// <summary>
    /// Until the handler reports that the configuration has arrived, no service exists, so
    /// HostObject is null.
    /// </summary>
    [Fact]
    public void The_services_wait_for_the_remote_configuration_when_told_to()
    {
        var config = $$"""
            {"servicesFacade":{"waitForRemoteConfig":true,
             "remoteConfigHandlerTypeName":"{{typeof(Handler).FullName}}"} }
            """;
        using var run = new FrameworkRun(config, [typeof(Handler)]);
        Assert.Null(Core.HostObject);

        ((Handler)Core.RemoteConfigHandler!).Arrived!();

        Assert.True(Core.IsInitialized);
    }

    /// <summary>
    /// One call comes from the event and one from the callback, so code waiting for the end of a
    /// stop is not left hanging.
    /// </summary>
    [Fact]
    public void Stopping_what_never_started_still_calls_back()
    {
        using var run = new FrameworkRun(FrameworkRun.Manual);
        var calls = 0;
        Core.Deinitialized += () => calls++;

        Core.Deinitialize(() => calls++);

        Assert.Equal(2, calls);
        Assert.Equal(["Cannot start deinitialization process until Core is initialized."], run.Console.Warnings);
    }

    /// <summary>
    /// Looks at the first character, so it relies on no info line being empty.
    /// </summary>
    private static IEnumerable<string> Announcements(TestRun run) =>
        run.Console.Infos.Where(line => line[0] is '+' or '-');

    private sealed class Handler : IRemoteConfigHandler
    {
        /// <summary>
        /// Keeps the callback instead of calling it, which leaves the moment of arrival to the
        /// test.
        /// </summary>
        public Action? Arrived { get; private set; }

        public void Initialize(Action? configDownloadedCallback) => Arrived = configDownloadedCallback;

        public void Deinitialize(Action? callback) => callback?.Invoke();
    }
}
