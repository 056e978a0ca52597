using System.Runtime.CompilerServices;

namespace Morvane.CrossPromo;

/// <summary>The receiver of a web view's messages. Each names a method, and carries an ad's identifier.</summary>
internal abstract class ViewCommunication<TController> : Component where TController : WebViewController
{
    [NotCopied]
    private TController? controller;

    public void Initialize(TController controller) => this.controller = controller;

    public void Deinitialize() => controller = null;

    /// <summary>Logs the message, and answers the controller that it is for.</summary>
    protected TController? Receive(string id, [CallerMemberName] string message = "")
    {
        Log.InfoFormat("[CP] Managed - {0} `{1}`", message, id);
        return controller;
    }
}
