namespace Pierside.Server;

/// <summary>
/// The names that this server goes by: its own address, and the name that the game reaches it by, with or without the
/// port. The queue's addresses and the click's redirect are built from the name that a request used, so a request under
/// any other name would send the browser wherever it said.
/// </summary>
internal static class ServerNames
{
    private const string GameName = "publisher.localhost";

    private const string OwnAddress = "127.0.0.1";

    public static bool AreAnsweredBy(HttpRequest request)
    {
        var (name, port) = (request.Host.Host, request.Host.Port);
        var ownPort = request.HttpContext.Connection.LocalPort;
        return name.Equals(GameName, StringComparison.OrdinalIgnoreCase)
            ? port is null || port == ownPort
            : name == OwnAddress && port == ownPort;
    }
}
