/*
 * Sends HTTP requests to a publisher server on a loopback port and checks its ad queue, showings,
 * clicks, files and refusals. InitializeAsync starts the server and sets the client's base
 * address, so the tests can use relative addresses; DisposeAsync stops the server through its
 * token. Tests of the two posting interfaces start from the valid Queue or Event body and change a
 * part of it by text replacement. ElementsOf goes through Ask and Post to fetch the advertisements
 * of one unit.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Pierside.Server;

namespace Pierside.Tests;

public sealed class HouseAdServerTests : IAsyncLifetime
{
    private const string Queue = """
        {"idfa":"00000000-0000-0000-0000-000000000000","idfv":"","app_id":"com.example.game",
         "ad_units":["banner","video","interstitial","rewarded"]}
        """;

    private const string Event = """
        {"tracking_idfa":"00000000-0000-0000-0000-000000000000","tracking_idfv":"","app_id":"com.example.game",
         "event_type":"display","placement_name":"default","promoted_app_id":"com.tembrook.pancakepeak"}
        """;

    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Redirects are not followed, so that a click's own status and Location can be read.
    /// </summary>
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false });

    public async Task InitializeAsync() => client.BaseAddress =
        new Uri($"http://127.0.0.1:{await PublisherServer.StartAsync(TimeProvider.System, stop.Token)}/");

    public Task DisposeAsync()
    {
        client.Dispose();
        return stop.CancelAsync();
    }

    /// <summary>
    /// Each unit has to offer three different apps, each with the same kinds of files in the same
    /// order. The whole Content-Type is compared, so an added charset would fail too.
    /// </summary>
    [Theory]
    [InlineData("banner", "standard=image/png ipad=image/png")]
    [InlineData("video", "video=video/mp4")]
    [InlineData("interstitial", "html=text/html video=video/mp4")]
    [InlineData("rewarded", "html=text/html video=video/mp4")]
    public async Task Every_file_that_a_queue_lists_is_served_with_its_exact_type(string unit, string expected)
    {
        var elements = await ElementsOf(unit);

        Assert.Equal(3, elements.DistinctBy(element => (string?)element["app_id"]).Count());
        foreach (var element in elements)
        {
            List<string> served = [];
            foreach (var (key, url) in element["assets"]!.AsObject())
            {
                using var file = await client.GetAsync((string?)url);
                served.Add($"{key}={file.EnsureSuccessStatusCode().Content.Headers.ContentType}");
            }

            Assert.Equal(expected, string.Join(' ', served));
        }
    }

    [Fact]
    public async Task A_queue_answers_for_the_app_and_the_units_that_were_asked_for()
    {
        // Asks for banner, banner and rewarded: the repeated unit comes back once, and the two
        // left out do not come back.
        var answer = await Ask(Queue.Replace("\"video\",\"interstitial\"", "\"banner\""));

        Assert.Equal("com.example.game", (string?)answer["app"]);
        Assert.Equal(["banner", "rewarded"], answer["ad_units"]!.AsObject().Select(unit => unit.Key));
    }

    [Fact]
    public async Task Showings_are_accepted_by_address_or_as_events_and_a_click_leads_to_the_store_page()
    {
        var elements = await ElementsOf("rewarded");

        // Exactly one advertisement has no address for its showings, so the loop posts an event
        // for that one instead.
        Assert.Single(elements, element => (string?)element["impression_url"] == "");
        foreach (var element in elements)
        {
            using var showing = (string?)element["impression_url"] is { Length: > 0 } url
                ? await client.GetAsync(url)
                : await Post("api/event", Event);
            using var click = await client.GetAsync((string?)element["click_url"]);

            Assert.Equal((HttpStatusCode.NoContent, HttpStatusCode.Found), (showing.StatusCode, click.StatusCode));
            Assert.True(click.Headers.Location!.IsAbsoluteUri);
            // Follows the redirect by hand; the page has to load and name the app.
            Assert.Contains((string)element["app_name"]!, await client.GetStringAsync(click.Headers.Location));
        }
    }

    [Theory]
    [InlineData("queue", Queue, "", "not JSON")]
    [InlineData("queue", Queue, "[]", "object")]
    [InlineData("queue", "\"idfa\"", "\"other\"", "\"idfa\" is missing")]
    [InlineData("queue", "00000000-", "0-", "\"idfa\" must")]
    [InlineData("queue", "\"com.example.game\"", "7", "\"app_id\" must")]
    [InlineData("queue", "com.example.game", "\\ud800", "\"app_id\" must")]
    [InlineData("queue", "\"video\"", "null", "\"ad_units\" must")]
    [InlineData("queue", "\"banner\",\"video\",\"interstitial\",\"rewarded\"", "", "\"ad_units\" must")]
    [InlineData("event", "display", "install", "\"event_type\" must")]
    [InlineData("event", "default", "video", "\"placement_name\" must")]
    [InlineData("event", "pancakepeak", "unheard", "\"promoted_app_id\" must")]
    public async Task A_malformed_body_is_refused_with_the_reason(string api, string part, string wrong, string reason)
    {
        using var response = await Post($"api/{api}", (api == "queue" ? Queue : Event).Replace(part, wrong));

        await AssertRefused(response, reason);
    }

    [Fact]
    public async Task A_wrong_method_content_type_size_or_app_is_refused_and_no_other_file_is_served()
    {
        using var get = await client.GetAsync("api/queue");
        await AssertRefused(get, "POST", HttpStatusCode.MethodNotAllowed);
        // HttpClient files Allow under the content headers, not the response headers.
        Assert.Equal(["POST"], get.Content.Headers.Allow);
        await AssertRefused(await Post("api/queue", Queue, "text/plain"), "application/json");
        // The body has one space, between two JSON members, so widening it passes the size limit
        // while the JSON stays valid.
        var tooLarge = Queue.Replace(" ", new string(' ', PublisherServer.LargestBody));
        await AssertRefused(await Post("api/queue", tooLarge), "too large", HttpStatusCode.RequestEntityTooLarge);
        foreach (var address in new[] { "api/click", "api/impression?id=other", "store/details?id=<script>" })
            await AssertRefused(await client.GetAsync(address), "\"id\"");

        // The encoded slash keeps the client from resolving the two dots itself, so they reach the
        // server.
        using var outside = await client.GetAsync("creatives/..%2FPierside.Server.dll");
        Assert.Equal(HttpStatusCode.NotFound, outside.StatusCode);
    }

    /// <summary>
    /// The addresses include redirects, a request without its id and an unknown name, so refusals
    /// are held to the same rule as pages.
    /// </summary>
    [Fact]
    public async Task Every_address_that_answers_get_answers_head_with_the_same_head_and_no_body()
    {
        const string App = "?id=com.tembrook.pancakepeak";
        string[] addresses =
        [
            "", "privacy", "banner.html", $"api/impression{App}", $"api/click{App}", $"store/details{App}", "api/click",
            "nowhere",
        ];
        foreach (var address in addresses)
        {
            using var get = await client.GetAsync(address);
            using var head = await client.SendAsync(new HttpRequestMessage(HttpMethod.Head, address));

            Assert.Equal(Head(get), Head(head));
            Assert.Empty(await head.Content.ReadAsByteArrayAsync());
        }

        using var post = await client.PostAsync("privacy", new StringContent(""));
        await AssertRefused(post, "GET", HttpStatusCode.MethodNotAllowed);
        Assert.Equal(["GET", "HEAD"], post.Content.Headers.Allow);
        using var headOfPost = await client.SendAsync(new HttpRequestMessage(HttpMethod.Head, "api/queue"));
        Assert.Equal(HttpStatusCode.MethodNotAllowed, headOfPost.StatusCode);
        Assert.Equal(["POST"], headOfPost.Content.Headers.Allow);

        // Puts the status and the sorted headers into one text, so header order does not matter.
        // Date is left out because the clock may move on between the two requests.
        static string Head(HttpResponseMessage response) => string.Join(
            '\n',
            [
                $"{(int)response.StatusCode}",
                .. response.Headers.Concat(response.Content.Headers).Where(header => header.Key != "Date")
                    .Select(header => $"{header.Key}: {string.Join(", ", header.Value)}").Order(),
            ]);
    }

    [Theory]
    [InlineData("127.0.0.1:{port}", true)]
    [InlineData("publisher.localhost", true)]
    [InlineData("Publisher.LocalHost:{port}", true)]
    [InlineData("127.0.0.1", false)]
    [InlineData("publisher.localhost:1", false)]
    [InlineData("localhost:{port}", false)]
    [InlineData("elsewhere.example", false)]
    [InlineData("elsewhere.example:{port}", false)]
    public async Task A_click_leads_back_to_the_name_it_was_asked_by_and_no_other_name_is_answered(
        string name, bool isAnswered)
    {
        var host = name.Replace("{port}", $"{client.BaseAddress!.Port}");
        using var message = new HttpRequestMessage(HttpMethod.Get, "api/click?id=com.tembrook.pancakepeak");
        message.Headers.Host = host;
        using var click = await client.SendAsync(message);

        // The query is cut off before comparing, and case is ignored because Uri turns the host
        // into lower case.
        if (isAnswered)
            Assert.Equal($"http://{host}/store/details", click.Headers.Location!.GetLeftPart(UriPartial.Path), true);
        else
            await AssertRefused(click, $"\"{host}\"");
    }

    private static async Task AssertRefused(
        HttpResponseMessage response, string reason, HttpStatusCode status = HttpStatusCode.BadRequest)
    {
        Assert.Equal(status, response.StatusCode);
        Assert.Contains(reason, await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Asks for all four units and keeps the list of one.
    /// </summary>
    private async Task<JsonNode[]> ElementsOf(string unit) =>
        [.. (await Ask(Queue))["ad_units"]![unit]!.AsArray().OfType<JsonNode>()];

    /// <summary>
    /// Throws when the server refuses the query, so callers see only accepted answers.
    /// </summary>
    private async Task<JsonNode> Ask(string query)
    {
        using var response = await Post("api/queue", query);
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }

    /// <summary>
    /// StringContent adds the charset, so the default header reads application/json; charset=utf-8.
    /// </summary>
    private Task<HttpResponseMessage> Post(string path, string body, string type = "application/json") =>
        client.PostAsync(path, new StringContent(body, Encoding.UTF8, type));
}
