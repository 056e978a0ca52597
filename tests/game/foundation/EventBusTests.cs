/*
 * Tests EventController, which passes a text to the handlers subscribed to an event type. Handlers
 * A and B write their letter and the text to calls, so one list shows who ran, in which order and
 * for which raise. The tests use a single event type, since its meaning does not matter here.
 * GameRun supplies a scene with a bus, while the plain TestRun has none.
 */
using static EventController;

namespace Pierside.Tests;

public class EventBusTests
{
    private const EventTypes Ping = EventTypes.Photoshoot;

    private readonly List<string> calls = [];

    [Fact]
    public void Handlers_run_in_order_and_removal_takes_out_the_last_equal_one()
    {
        using var run = new GameRun();
        AddListener(Ping, A);
        AddListener(Ping, B);
        AddListener(Ping, A);

        TriggerEvent(Ping, "1");
        // Each use of A makes a new delegate, but delegates with the same method and target are
        // equal, so removal works. It takes out the last A, leaving A before B.
        RemoveListener(Ping, A);
        TriggerEvent(Ping, "2");
        RemoveListener(Ping, A);
        RemoveListener(Ping, B);
        TriggerEvent(Ping, "3");

        Assert.Equal(["A1", "B1", "A1", "A2", "B2"], calls);
    }

    [Fact]
    public void Changes_during_a_raise_count_from_the_next_one()
    {
        using var run = new GameRun();
        AddListener(Ping, SwapAForB);
        AddListener(Ping, A);

        // The first handler removes A and adds B while the raise is going on. The raise keeps the
        // list it began with, so A still hears 1 and B hears nothing until 2.
        TriggerEvent(Ping, "1");
        TriggerEvent(Ping, "2");

        Assert.Equal(["A1", "B2"], calls);

        void SwapAForB(string _)
        {
            RemoveListener(Ping, SwapAForB);
            RemoveListener(Ping, A);
            AddListener(Ping, B);
        }
    }

    [Fact]
    public void A_failing_handler_ends_only_that_raise_and_the_raiser_hears_of_it()
    {
        using var run = new GameRun();
        AddListener(Ping, text => _ = int.Parse(text));
        AddListener(Ping, A);

        // The exception passes through TriggerEvent to the caller, and A is not reached. The
        // failing handler stays subscribed and parses the next text without trouble.
        Assert.Throws<FormatException>(() => TriggerEvent(Ping, "x"));
        TriggerEvent(Ping, "2");

        Assert.Equal(["A2"], calls);
    }

    [Fact]
    public void Handlers_go_with_their_scene()
    {
        using var run = new GameRun();
        AddListener(Ping, A);

        run.ReloadScene();
        AddListener(Ping, B);
        TriggerEvent(Ping, "1");

        Assert.Equal(["B1"], calls);
    }

    [Fact]
    public void Without_a_bus_subscribing_and_raising_are_errors_and_removing_is_quiet()
    {
        using var run = new TestRun(expectedErrors: ["No active EventController script found in scene."]);

        // Removal is checked before the other two calls, while the console must still be empty.
        RemoveListener(Ping, A);
        Assert.Empty(run.Console.Errors);
        AddListener(Ping, A);
        TriggerEvent(Ping, "1");

        Assert.NotEmpty(run.Console.Errors);
        Assert.Empty(calls);
    }

    [Theory]
    [InlineData("en-US", "-0.3333333/1E-05")]
    [InlineData(GameRun.CommaCulture, "-0,3333333/1E-05")]
    public void A_joystick_payload_reads_back_in_its_culture_without_garbage(string culture, string expected)
    {
        using var run = new GameRun(culture: culture);
        var heard = Vector2.Zero;
        AddListener(Ping, text =>
        {
            var parts = new Payload(text, '/');
            heard = new Vector2(parts.Float(0) ?? 0, parts.Float(1) ?? 0);
        });
        // The slash keeps the two numbers apart even where the comma is the decimal sign. The
        // payload is built before the measurement, so only raising and reading count as garbage.
        var payload = NumberText.Pair(-1f / 3f, '/', 0.00001f);

        var garbage = Garbage.Of(() => TriggerEvent(Ping, payload));

        Assert.Equal(expected, payload);
        // Seven digits do not bring back every float exactly: -0.3333333 reads as the neighbour of
        // -1f / 3f, so the text's value is expected here and not the number sent.
        Assert.Equal(new Vector2(-0.3333333f, 0.00001f), heard);
        Assert.Equal(0, garbage);
    }

    private void A(string text) => calls.Add("A" + text);

    private void B(string text) => calls.Add("B" + text);
}
