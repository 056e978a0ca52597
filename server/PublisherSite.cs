using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http.Features;

namespace Pierside.Server;

/// <summary>
/// Dates every response, and gathers the routes of everything that the publisher serves. It answers only to its own
/// names.
/// </summary>
internal sealed class PublisherSite : IHttpApplication<HttpContext>
{
    private readonly TimeProvider time;
    private readonly Routes routes = new();

    public PublisherSite(TimeProvider time)
    {
        this.time = time;

        // The root has no content: the game asks it for the "date" header alone.
        routes.Get("/", _ => Reply.NoContent);
        HouseAdApi.AddTo(routes);
        HouseAdFiles.AddTo(routes);
        ImpressionApi.AddTo(routes);
        LegalPages.AddTo(routes);
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var request = context.Request;
        var reply = ServerNames.AreAnsweredBy(request)
            ? await routes.AnswerAsync(request)
            : Reply.Refusal(StatusCodes.Status400BadRequest, $"This server does not go by \"{request.Host}\".");
        context.Response.Headers.Date = time.GetUtcNow().ToString("R");
        await reply.WriteAsync(context.Response);
    }

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
