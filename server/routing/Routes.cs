namespace Pierside.Server;

/// <summary>
/// What answers each path. A handler refuses a malformed request by throwing a <see cref="BadHttpRequestException"/>,
/// whose message the client gets with its status: 400 unless the server set another, such as 413 for a body that is
/// too large. An address that answers GET answers HEAD too, alike but for the body.
/// </summary>
internal sealed class Routes
{
    private readonly Dictionary<string, (string Method, Func<HttpRequest, Task<Reply>> Answer)> byPath = [];

    public void Get(string path, Func<HttpRequest, Reply> answer) =>
        byPath.Add(path, (HttpMethods.Get, request => Task.FromResult(answer(request))));

    /// <summary>A route whose requests carry a JSON object.</summary>
    public void Post(string path, Func<HttpRequest, JsonBody, Reply> answer) =>
        byPath.Add(path, (HttpMethods.Post, async request => answer(request, await JsonBody.ReadAsync(request))));

    public async Task<Reply> AnswerAsync(HttpRequest request)
    {
        if (!byPath.TryGetValue(request.Path.Value ?? "", out var route))
            return Reply.Refusal(StatusCodes.Status404NotFound, "There is nothing at this address.");

        if ((HttpMethods.IsHead(request.Method) ? HttpMethods.Get : request.Method) != route.Method)
        {
            var allowed = route.Method == HttpMethods.Get ? $"{HttpMethods.Get}, {HttpMethods.Head}" : route.Method;
            var refusal = $"This address takes {route.Method} requests.";
            return Reply.Refusal(StatusCodes.Status405MethodNotAllowed, refusal) with { Allow = allowed };
        }

        try
        {
            return await route.Answer(request);
        }
        catch (BadHttpRequestException error)
        {
            return Reply.Refusal(error.StatusCode, error.Message);
        }
    }
}
