using System.Net.Sockets;
using System.Text.Json.Nodes;
using static Morvane.CrossPromo.Tests.ScriptedAdServer;

namespace Morvane.CrossPromo.Tests;

/// <summary>The whole game against an ad server that misbehaves.</summary>
public sealed class BadServerTests : IDisposable
{
    private const string GaveUp = "[plumo] Could not fetch queue data after 3 failed attempts.";
    private const string Broken = "[plumo] Exception during communication with server.\n";

    private readonly ScriptedAdServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("down", 0)]
    [InlineData("hanging up", 0)]
    [InlineData("failing", 500)]
    public void A_server_that_cannot_answer_is_given_up_after_three_attempts(string fault, int code)
    {
        server.Script(Queue, fault == "failing" ? new Answer(500) : HangUp);
        using var game = Start(fault == "down" ? Down : server.AsLocalServer, GaveUp);

        PlayWithoutAds(game);

        Assert.Equal(
            [
                .. Enumerable.Range(1, 3).Select(attempt => "[plumo] Could not fetch data from server on attempt "
                    + $"{attempt} of 3. Http return code: {code}. Waiting 3 seconds to retry."),
                GaveUp,
            ],
            Complaints(game));
        Assert.Equal(
            Enumerable.Range(1, 3).Select(attempt => $"Querying {Origin}{Queue} on attempt {attempt} of 3"),
            game.Console.Infos.Where(line => line.StartsWith("Querying")));
    }

    [Theory]
    [InlineData(400, "No such app", "[plumo] Bad Request. No retry attempts will be made.\nRequest sent:{\"idfa\":")]
    [InlineData(400, "No such app", "]}\nResponse received:No such app")]
    [InlineData(204, "", "[plumo] queue request was successful, but no content is available for this app.")]
    [InlineData(200, "", "[plumo] Queue response was successful, but the response body is null!")]
    [InlineData(200, "<html>Sign in to use this network</html>", Broken)]
    [InlineData(200, """{"app":"com.tembrook.pierside","ad_units":{"banner":[{"app_id":""", Broken)]
    [InlineData(200, """{"app":"com.tembrook.pierside"}""", Broken)]
    [InlineData(200, """{"app":"com.tembrook.pierside","ad_units":{"banner":[null]}}""", Broken)]
    [InlineData(200, """{"app":"com.tembrook.pierside","ad_units":{"banner":"none"}}""", Broken)]
    public void An_answer_without_ads_in_it_is_logged_and_not_asked_for_again(int status, string body, string line)
    {
        server.Script(Queue, new Answer(status, body));
        using var game = Start(server.AsLocalServer, line);

        PlayWithoutAds(game);

        Assert.Single(game.Console.Lines, logged => logged.Text.Contains(line));
        Assert.Single(server.RequestsFor(Queue));
    }

    [Fact]
    public void Creatives_at_addresses_that_lead_nowhere_are_logged_and_never_served()
    {
        string[] addresses = ["file:///etc/passwd", "../../not a url", "http://"];
        foreach (var (i, element) in server.Units.SelectMany(unit => unit.Value!.AsArray().Index()))
            element!["assets"] = new JsonObject { ["video"] = addresses[i], ["standard"] = addresses[i] };
        using var game = Start(server.AsLocalServer, "[CP] Could not download asset");

        PlayWithoutAds(game);

        Assert.Equal(
            addresses.Select(address => $"[CP] Could not download asset {address}").Order(),
            game.Console.Errors.Order());
    }

    [Fact]
    public void A_silent_server_is_waited_for_and_asked_again_while_the_game_goes_on()
    {
        using var working = new ScriptedAdServer();
        using var game = Start(working.AsLocalServer, GaveUp);
        server.Script(Queue, Silence);
        game.WaitsForAnswers = false;
        game.Restart(configure: options => options with { LocalServer = server.AsLocalServer });
        game.AwaitBackground(() => server.Paths.Contains(Queue));
        game.TapToStart();

        PlayWithoutAds(game);
        Assert.Empty(Complaints(game));
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            game.AwaitBackground(() => server.RequestsFor(Queue).Count == attempt);
            game.Time.Advance(AdHttpClient.Timeout);
            game.AwaitBackground(() => Complaints(game).Count >= attempt);
            game.RunFor(3);
        }

        Assert.Equal(
            [
                .. Enumerable.Range(1, 3).Select(attempt => "[plumo] Could not fetch data from server on attempt "
                    + $"{attempt} of 3. Http return code: 0. Waiting 3 seconds to retry."),
                GaveUp,
            ],
            Complaints(game));
    }

    private static Task<int> Down(TimeProvider time, CancellationToken runEnded) =>
        Task.FromException<int>(new SocketException((int)SocketError.AddressAlreadyInUse));

    private static TestGame Start(LocalServer local, string error) =>
        TestGame.Start(configure: options => options with { LocalServer = local }, expectedErrors: [error]);

    private static void PlayWithoutAds(TestGame game)
    {
        game.WalkTo(TileController.lockList.First(sign => sign.Owner.IsActiveInHierarchy));
        game.RunFor(10);

        var service = Core.GetService<CrossPromoService>()!;
        Assert.All(Enum.GetValues<AdUnit>(), unit => Assert.Null(service.GetAd(unit)));
    }

    private static List<string> Complaints(TestGame game) =>
        [.. game.Console.Warnings.Concat(game.Console.Errors).Where(line => line.StartsWith("[plumo]"))];
}
