using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http.Features;

namespace Pierside.Server;

/// <summary>Dates every response, and gathers the routes of everything that the publisher serves.</summary>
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
        var reply = await routes.AnswerAsync(context.Request);
        context.Response.Headers.Date = time.GetUtcNow().ToString("R");
        await reply.WriteAsync(context.Response);
    }

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
