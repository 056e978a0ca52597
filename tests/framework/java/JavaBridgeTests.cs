/*
 * Exercises the Java bridge against its simulated version, where plain C# classes registered under
 * a Java name play the Java side. Calls, fields and constructors are looked up by name on
 * CounterClass and Counter, and failures must surface as Java exceptions. The tests also cover
 * callbacks from another thread, messages to scene objects, which wait for a later frame, and the
 * locale that the framework takes from the device.
 */
using System.Globalization;
using Morvane.Privacy;
using Pierside.Device.Simulated;

namespace Pierside.Tests;

public sealed class JavaBridgeTests : IDisposable
{
    private readonly FrameworkRun run = new();
    /// <summary>
    /// The cast gives access to Register, with which the constructor adds the test class before any
    /// test opens it.
    /// </summary>
    private readonly SimulatedJava java = (SimulatedJava)Phone.Get<IJavaBridge>();

    public JavaBridgeTests() => java.Register("test.Counter", new CounterClass());

    public void Dispose() => run.Dispose();

    [Fact]
    public void Calls_and_fields_reach_classes_and_their_objects()
    {
        using var counters = java.OpenClass("test.Counter");
        using var counter = counters.New(5);

        counter.Call("add", 2);
        // The argument's type picks the overload: a string adds its length, so the count is 5 + 2
        // + 4 = 11.
        counter.Call("add", "four");
        counters.SetField("prefix", "#");

        Assert.Equal(11, counter.GetField<int>("count"));
        // The wrapped counter reaches Describe as the Counter behind it, and the field prefix set
        // above is its Prefix property.
        Assert.Equal("#11", counters.Call<string>("describe", counter));
        Assert.Null(counters.Call<IJavaObject>("nothing"));
    }

    [Fact]
    public void Whatever_fails_in_java_is_an_error_that_can_be_caught()
    {
        using var counters = java.OpenClass("test.Counter");

        Assert.Throws<JavaClassNotFoundException>(() => java.OpenClass("test.Missing"));
        Assert.Throws<JavaException>(() => counters.Call("missing"));
        // The ArgumentException thrown by New arrives as a JavaException.
        Assert.Throws<JavaException>(() => counters.New(-1));
        Assert.Throws<JavaException>(() => counters.GetField<int>("prefix"));
    }

    [Fact]
    public void A_listener_is_called_on_javas_thread()
    {
        var listener = new Listener();

        // Notify joins its thread before returning, so Heard is already set when it is checked.
        java.OpenClass("test.Counter").Call("notify", listener);

        Assert.Equal("done on java", listener.Heard);
    }

    [Fact]
    public void Messages_arrive_in_order_in_a_later_frame_and_never_in_another_run()
    {
        var inbox = new SceneObject("inbox").Add<Inbox>();
        java.SendMessage("inbox", "Receive", "main");
        java.SendMessage("nobody", "Receive", "lost");
        // Join makes sure that the worker's message is queued after main, which gives the order a
        // fixed answer.
        ThreadUtility.RunMethodInThread(() => java.SendMessage("inbox", "Receive", "worker")).Join();
        // Nothing is delivered within the sending frame, not even messages from the main thread.
        Assert.Equal(["woken"], inbox.Received);
        run.Step();
        Assert.Equal(["woken", "main", "worker"], inbox.Received);

        run.Restart();
        inbox = new SceneObject("inbox").Add<Inbox>();
        // The bridge belongs to the run before the restart, so its message must not reach the new
        // inbox of the same name.
        java.SendMessage("inbox", "Receive", "late");
        run.Step();

        Assert.Equal(["woken"], inbox.Received);
    }

    /// <summary>
    /// A null region means that the device gives no usable one and the current region of the host
    /// is expected. For fr-ZZ the unknown region is dropped and the language kept.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt-BR", "BR")]
    [InlineData("de", "de", null)]
    [InlineData("fr-ZZ", "fr", null)]
    [InlineData("", "", null)]
    public void The_framework_learns_the_locale_from_java(string device, string culture, string? region)
    {
        run.Restart(configure: options => options with { Culture = CultureInfo.GetCultureInfo(device) });

        Assert.Equal(culture, SystemLocaleProvider.CultureInfo.Name);
        Assert.Equal(region ?? RegionInfo.CurrentRegion.Name, SystemLocaleProvider.RegionInfo.TwoLetterISORegionName);
    }

    private sealed class CounterClass
    {
        public string Prefix { get; set; } = "";

        public Counter New(int start) =>
            start >= 0 ? new Counter { Count = start } : throw new ArgumentException("negative");

        public string Describe(Counter counter) => Prefix + counter.Count;

        public Counter? Nothing() => null;

        public void Notify(JavaListener listener)
        {
            // The thread's name lets the listener report where it was called.
            var thread = new Thread(() => listener.Invoke("onEvent", "done")) { Name = "java" };
            thread.Start();
            thread.Join();
        }
    }

    private sealed class Counter
    {
        public int Count;

        public void Add(int amount) => Count += amount;

        public void Add(string word) => Count += word.Length;
    }

    private sealed class Listener() : JavaListener("test.Listener")
    {
        public string? Heard { get; private set; }

        public void OnEvent(string text) => Heard = $"{text} on {Thread.CurrentThread.Name}";
    }
}
