/*
 * Posts impression uploads through the engine's own HTTP requests to the publisher server, which
 * the run starts as its local server, and checks the status and a part of the answer.
 */
using Pierside.Server;

namespace Pierside.Tests;

public class ImpressionServerTests
{
    private const string Stamps = """ "server_version":"v1","event_timestamp":"1","request_timestamp":"2" """;

    /// <summary>
    /// An upload that is no JSON object, or lacks request_timestamp, gets 400. In the other rows
    /// the status is 200 and the body tells any fault, such as an IronSource record on the path
    /// that takes MoPub.
    /// </summary>
    [Theory]
    [InlineData("v1", $$"""{"ad_mediation":"MoPub",{{Stamps}}}""", 200, """{"status":"ok"}""")]
    [InlineData("ironsource/v1", $$"""{"ad_mediation":"IronSource",{{Stamps}}}""", 200, """{"status":"ok"}""")]
    [InlineData("v1", $$"""{"ad_mediation":"IronSource",{{Stamps}}}""", 200, """{"status":"error","message":""")]
    [InlineData("ironsource/v1", """{"request_timestamp":"2"}""", 200, "ad_mediation")]
    [InlineData("v1", "{}", 400, "request_timestamp")]
    [InlineData("v1", "[]", 400, "JSON object")]
    [InlineData("ironsource/v1", """{"ad_""", 400, "not JSON")]
    public void A_malformed_upload_is_refused_and_a_faulty_record_is_answered_with_its_fault(
        string path, string body, int status, string answer)
    {
        using var run = new TestRun(configure: options => options with { LocalServer = PublisherServer.StartAsync });

        var request = HttpRequest.PostJson($"http://publisher.localhost/send-data/{path}", body);
        run.Step();

        Assert.Equal(status, request.StatusCode);
        Assert.Contains(answer, request.Text);
    }
}
