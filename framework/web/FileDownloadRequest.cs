namespace Morvane.Web;

/// <summary>
/// Downloads one http or https URL into a file. It is started once and ends once, in success or in failure; a failure
/// leaves no partly written file. Nothing is heard of it after its run has ended.
/// </summary>
public sealed partial class FileDownloadRequest
{
    private readonly string fileUrl;
    private readonly string destinationPath;

    static FileDownloadRequest() => RunState.OnReset(() => DispatchEventsToMainThreadByDefault = false);

    /// <param name="timeout">The milliseconds of silence after which the transfer is given up.</param>
    public FileDownloadRequest(string fileUrl, string destinationPath, int timeout = CoreWebClient.DefaultTimeout) =>
        (this.fileUrl, this.destinationPath, Client.Timeout) = (fileUrl, destinationPath, timeout);

    public FileDownloadRequest(
        string fileUrl,
        string destinationPath,
        TargetDirectory targetDirectory,
        int timeout = CoreWebClient.DefaultTimeout)
        : this(fileUrl, FileUtility.GetGlobalPathToFile(destinationPath, targetDirectory), timeout)
    {
    }

    /// <summary>Names the file after the URL.</summary>
    public FileDownloadRequest(
        string fileUrl, TargetDirectory targetDirectory, int timeout = CoreWebClient.DefaultTimeout)
        : this(fileUrl, UrlFileName.WithExtension(fileUrl), targetDirectory, timeout)
    {
    }

    public event Action? DownloadProgressChanged;

    public event Action<float>? DownloadProgressChangedTo;

    public event Action? Succeded;

    public event Action? Failed;

    /// <summary>Follows either outcome.</summary>
    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault { get; set; }

    /// <summary>Without it, events are raised on whichever thread has the news.</summary>
    public bool DispatchEventsInMainThread { get; set; } = DispatchEventsToMainThreadByDefault;

    public bool OverwriteIfExists { get; set; }

    public CoreWebClient Client { get; } = new();

    public string FileUrl => fileUrl;

    public string DestinationPath => destinationPath;

    /// <summary>0..1.</summary>
    public float DownloadProgress { get; private set; }

    public bool Completed { get; private set; }

    public string? Error { get; private set; }

    /// <summary>A <see cref="FileDownloaderStatusCode"/>.</summary>
    public int StatusCode { get; private set; }

    private void ReportProgress(int percentage)
    {
        silence = 0;
        var progress = DownloadProgress = percentage / 100f;
        Raise(() => DownloadProgressChanged?.Invoke());
        Raise(() => DownloadProgressChangedTo?.Invoke(progress));
    }

    private void Complete(DownloadFailure? failure)
    {
        (Error, StatusCode) = (failure?.Error, failure?.StatusCode ?? FileDownloaderStatusCode.Success);
        Completed = true;
        Raise(() => (failure is null ? Succeded : Failed)?.Invoke());
        Raise(() => Executed?.Invoke());
    }

    private void Raise(Action raise) => RequestEvents.Raise(raise, DispatchEventsInMainThread, runEnded);
}
