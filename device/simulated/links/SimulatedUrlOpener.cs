using System.Web;

namespace Pierside.Device.Simulated;

/// <summary>
/// Gives web addresses to the browser and answers store addresses with a notice. Addresses come from servers, so any
/// other kind, which could start a program or open a file, is refused.
/// </summary>
internal sealed class SimulatedUrlOpener(Browser? browser) : IUrlOpener
{
    public void Open(string url)
    {
        switch (Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.Scheme : null)
        {
            case "http" or "https":
                Browse(address!);
                break;
            case "market":
                var app = HttpUtility.ParseQueryString(address!.Query)["id"];
                Notice.Show($"A phone would now open its app store{(string.IsNullOrEmpty(app) ? "" : $" at {app}")}.");
                break;
            default:
                DevConsole.Warning($"\"{url}\" is not opened: only http, https and market addresses are.");
                break;
        }
    }

    private void Browse(Uri address)
    {
        var reachable = Runtime.Current.Http.ForOtherPrograms(address);
        if (reachable is not null && browser?.Invoke(reachable) == true)
            return;

        DevConsole.Warning($"{(reachable ?? address).AbsoluteUri} could not be opened in a browser.");
        Notice.Show("The page could not be opened in a browser.");
    }
}
