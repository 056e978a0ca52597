using System.Text;
using System.Text.Json.Nodes;

namespace Pierside.Server;

/// <summary>A whole response. Content types go without parameters, as the game's cache compares them exactly.</summary>
internal sealed record Reply(
    int Status, string? ContentType = null, byte[]? Body = null, string? Location = null, string? Allow = null)
{
    public static Reply NoContent { get; } = new(StatusCodes.Status204NoContent);

    public static Reply Json(JsonNode value) => Text(StatusCodes.Status200OK, "application/json", value.ToJsonString());

    /// <param name="page">Declares UTF-8 itself.</param>
    public static Reply Html(string page) => Text(StatusCodes.Status200OK, "text/html", page);

    public static Reply Redirect(string url) => new(StatusCodes.Status302Found, Location: url);

    public static Reply Refusal(int status, string message) => Text(status, "text/plain", message);

    /// <summary>One of the files built into the server.</summary>
    public static Reply File(string name)
    {
        var contentType = Path.GetExtension(name) switch
        {
            ".html" => "text/html",
            ".png" => "image/png",
            ".mp4" => "video/mp4",
            _ => "application/octet-stream",
        };
        using var file = typeof(Reply).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException("The file is not built into the server.", name);
        var body = new byte[file.Length];
        file.ReadExactly(body);
        return new Reply(StatusCodes.Status200OK, contentType, body);
    }

    /// <summary>The answer to a HEAD request has the head that a GET would get, length included, and no body.</summary>
    public async Task WriteAsync(HttpResponse response)
    {
        // Left unset, the length of an empty body would be added to the answer to a GET alone.
        var length = Body?.Length ?? (Status == StatusCodes.Status204NoContent ? null : 0);
        (response.StatusCode, response.ContentType, response.ContentLength) = (Status, ContentType, length);
        (response.Headers.Location, response.Headers.Allow) = (Location, Allow);
        if (Body is not null && !HttpMethods.IsHead(response.HttpContext.Request.Method))
            await response.Body.WriteAsync(Body);
    }

    private static Reply Text(int status, string contentType, string text) =>
        new(status, contentType, Encoding.UTF8.GetBytes(text));
}
