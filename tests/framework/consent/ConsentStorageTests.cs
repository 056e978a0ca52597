/*
 * Checks where consent statuses are kept between runs and what happens when that place is missing
 * or late. The tracking answer is followed over restarts while the simulated device changes its
 * mind. Other tests name a store in the configuration: one that cannot work, or one that writes to
 * a data service. Containers plays that data service, and the test decides when each of its
 * containers becomes ready.
 */
using System.Text.Json.Nodes;
using Morvane.Data;
using Morvane.Privacy;
using Morvane.Privacy.Data;
using Pierside.Device.Simulated;
using static Morvane.Privacy.ConsentStatus;
using static Morvane.Privacy.ConsentType;
using static Pierside.Tests.ConsentRun;

namespace Pierside.Tests;

public class ConsentStorageTests
{
    /// <summary>
    /// The three launches go from Unknown to Granted, then stay Granted without an announcement,
    /// then start as Granted and change to Denied once the device file says so.
    /// </summary>
    [Fact]
    public void The_last_runs_tracking_answer_stands_until_the_device_gives_another_which_is_announced_once()
    {
        using var run = new FrameworkRun();
        Assert.Equal((Unknown, "AdvertisingIdentifier Granted"), Launch());

        run.Restart();
        Assert.Equal((Granted, ""), Launch());

        File.WriteAllText(run.PathOf("device.json"), """{"trackingEnabled":false}""");
        run.Restart();
        Assert.Equal((Granted, "AdvertisingIdentifier Denied"), Launch());
        Assert.Equal(Denied, Consents.GetConsentStatus(AdvertisingIdentifier));

        (ConsentStatus AtFirst, string Changes) Launch()
        {
            // Both are taken before the first step: the status must still be the remembered one,
            // and the recorder must be listening when the device answers. Each launch needs a new
            // recorder because a restart brings a new service.
            var (atFirst, changes) = (Consents.GetConsentStatus(AdvertisingIdentifier), RecordChanges());
            run.Step(5);
            return (atFirst, string.Join(';', changes));
        }
    }

    [Fact]
    public void A_device_without_an_advertising_identifier_denies_tracking_at_once()
    {
        // The scene callback runs before the framework starts, so the service already finds an
        // unsupported identifier. No step is needed before the status is read.
        using var run = new FrameworkRun(scene: () =>
            ((SimulatedAdvertisingIdentifier)Phone.Get<IAdvertisingIdentifier>()).IsSupported = false);

        Assert.Equal(Denied, Consents.GetConsentStatus(AdvertisingIdentifier));
        Assert.Null(run.Await(() => Consents.AskForConsentAsync(None)).Error);
    }

    /// <summary>
    /// Plain object is no store, and the data store has no data service here. With exceptions
    /// thrown, the data store already fails while being created; with exceptions logged, the
    /// missing IDataService is reported instead.
    /// </summary>
    [Theory]
    [InlineData(typeof(object), true, "could not create instance")]
    [InlineData(typeof(DataServiceConsentStatusData), true, "could not create instance")]
    [InlineData(typeof(DataServiceConsentStatusData), false, "IDataService not found")]
    public void A_store_that_cannot_work_is_reported_keeps_nothing_and_stops_nothing(
        Type store, bool throwsExceptions, string error)
    {
        var config = Config([(Analytics, typeof(Granting))], asksByItself: true, store: store);
        config["diagnostics"] = new JsonObject { ["throwExceptions"] = throwsExceptions };
        using var run = Start(config, [error, "requires Data module"]);

        Assert.Contains(run.Console.Errors, line => line.Contains(error));
        // The view is still shown, but its grant has nowhere to go, so the status stays Unknown.
        Assert.Equal([">Granting Analytics"], run.Shows());
        Assert.Equal(Unknown, Consents.GetConsentStatus(Analytics));
        // A controller made directly for the same store reports the failed save by returning
        // false, without throwing.
        Assert.False(run.Await(() => new ConsentStatusController(store.FullName).SaveConsentStatuses()));
    }

    [Fact]
    public void With_a_data_service_the_ask_waits_for_its_container_and_the_answer_is_saved_there()
    {
        var config = Config([(Analytics, typeof(Denying))], true, store: typeof(DataServiceConsentStatusData));
        config["servicesFacade"] = new JsonObject
        {
            ["servicesConfig"] = new JsonObject { ["dataServiceType"] = typeof(Containers).FullName },
        };
        using var run = Start(config, types: [typeof(Containers)]);
        var data = Core.GetService<Containers>()!;

        // This container is not the one the store uses, so its readiness must not release the ask.
        data.Announce("cloud");
        run.Step(2);
        Assert.Empty(run.Shows());

        data.Announce("local");
        run.Step(2);
        // Had nothing been written, this call would create the property with its default, Unknown.
        // Denied therefore proves that the answer reached the local container.
        Assert.Equal(Denied, data.GetProperty("consent_status_Analytics", Unknown, "local").Value);
        Assert.Equal(["local"], data.Saves);
    }

    private sealed class Containers : TestServices.Announcing, IDataService
    {
        private readonly Dictionary<(string, string), object> properties = [];
        private readonly HashSet<string> ready = [];

        public event Action<string>? ContainerInitializationSucceeded;

        public string DefaultLocalContainerKey => "local";

        public List<string> Saves { get; } = [];

        /// <summary>
        /// The announcement is posted, so a step must follow before anyone hears it. The key is
        /// added before the event is raised, so a handler that checks IsContainerInitialized gets
        /// true.
        /// </summary>
        public void Announce(string containerKey) => Runtime.Current.MainThread.Post(() =>
        {
            ready.Add(containerKey);
            ContainerInitializationSucceeded?.Invoke(containerKey);
        });

        public bool IsContainerInitialized(string containerKey) => ready.Contains(containerKey);

        public SmartProperty<T> GetProperty<T>(string key, T defaultValue, string dataContainerKey)
        {
            // The first call for a key fixes its type and default value. Later defaults are
            // ignored, and asking with another type makes the cast throw.
            properties.TryAdd((dataContainerKey, key), new SmartProperty<T>(defaultValue));
            return (SmartProperty<T>)properties[(dataContainerKey, key)];
        }

        /// <summary>
        /// Notes the container's key and leaves the callback uncalled.
        /// </summary>
        public void Save(string containerKey, Action<string, bool> callback) => Saves.Add(containerKey);
    }
}
