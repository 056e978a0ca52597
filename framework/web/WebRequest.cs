namespace Morvane.Web;

/// <summary>A general HTTP request. It is sent once, and reports through its events.</summary>
public sealed class WebRequest(string url, IWebRequestPayload? payload = null)
{
    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private RequestProcessor? processor;

    static WebRequest() => RunState.OnReset(() => DispatchEventsToMainThreadByDefault = false);

    public event Action? Succeeded;

    public event Action? Failed;

    /// <summary>Follows either outcome.</summary>
    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault { get; set; }

    /// <summary>Without it, events are raised on a thread of the pool.</summary>
    public bool DispatchEventsInMainThread { get; set; } = DispatchEventsToMainThreadByDefault;

    public string Url { get; set; } = url;

    public IWebRequestPayload? Payload { get; set; } = payload;

    public string Method { get; set; } = payload?.DefaultMethod ?? HttpMethod.Get.Method;

    public string? ContentType { get; set; } = payload?.ContentType;

    public string? Authorization { get; set; }

    /// <summary>Milliseconds for the whole exchange.</summary>
    public int Timeout { get; set; } = 10000;

    public bool AutomaticDecompression { get; set; }

    public string FullUrl => Payload is { AttachToUri: true } ? Url + Payload.Payload : Url;

    public bool Sent => processor is not null;

    public WebResponse? Response { get; private set; }

    public bool HasResponse => Response is not null;

    internal IReadOnlyDictionary<string, string> Headers => headers;

    public void SetRequestHeader(string name, string value) => headers[name] = value;

    public string? GetResponseHeader(string name) => processor?.Answer?.GetHeader(name);

    /// <param name="callback">Follows the events.</param>
    /// <exception cref="FormatException">The address, the method or a header is malformed.</exception>
    public void Send(Action<WebRequest>? callback = null)
    {
        if (Sent)
            return;

        processor = new RequestProcessor(this);
        processor.Start((response, runEnded) =>
        {
            Response = response;
            Raise(() => (response.Success ? Succeeded : Failed)?.Invoke());
            Raise(() => Executed?.Invoke());
            Raise(() => callback?.Invoke(this));

            void Raise(Action raise) => RequestEvents.Raise(raise, DispatchEventsInMainThread, runEnded);
        });
    }

    /// <summary>Makes a request that is under way fail.</summary>
    public void Abort() => processor?.Abort();
}
