/*
 * Keeps the state, progress and outcome of one asset request, for subclasses that add a payload
 * and events. Finish, which Succeed and Fail go through, and CancelDownload both lead to the
 * private End, which records the result, sets the progress to 1 and calls OnFinished last. Once
 * hasOutcome is set, Finish, Fail and FollowDownload return at once.
 */
namespace Morvane.Assets;

/// <summary>A request for an asset. Its first outcome stands, whatever its download reports later.</summary>
public class AssetRequest : IAssetRequest
{
    // Ahead of IsDone, since the last report of progress comes between the two and its listener may cancel.
    private bool hasOutcome;

    public IAssetFileDownloadRequest? FileDownloadRequest { get; set; }

    public AssetRequestState State { get; set; }

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public string? Error { get; set; }

    public int StatusCode { get; set; }

    public virtual float Progress { get; set; }

    /// <summary>
    /// Before reporting a failure, set Error: when it is empty, both it and StatusCode are replaced
    /// by the unknown error.
    /// </summary>
    public virtual void Finish(bool success)
    {
        if (hasOutcome)
            return;

        if (success)
        {
            Log.Info("Asset request has been completed.");
        }
        else if (string.IsNullOrEmpty(Error))
        {
            (Error, StatusCode) = ("Unknown texture request error.", AssetsRequestStatusCode.UnknownError);
            Log.Error("Asset request finished with an unknown error.");
        }
        else
        {
            Log.ErrorFormat("Asset request finished with an error: \"{0}\".", Error);
        }

        End(success);
    }

    public virtual void CancelDownload()
    {
        if (State != AssetRequestState.Downloading || hasOutcome)
        {
            Log.Warning("Cannot cancel request which is currently not downloading file.");
            return;
        }

        FileDownloadRequest?.CancelDownload();
        (Error, StatusCode) = ("Client closed the request.", AssetsRequestStatusCode.ClientClosedRequest);
        // Skips Finish, so that a cancel is not logged as an error.
        End(success: false);
    }

    internal void Succeed()
    {
        StatusCode = AssetsRequestStatusCode.Success;
        Finish(success: true);
    }

    internal void Fail(int statusCode, string? error)
    {
        // Checked before the fields are written, or a late failure of a cancelled download would
        // replace the cancel's code and message.
        if (hasOutcome)
            return;

        (StatusCode, Error, State) = (statusCode, error, AssetRequestState.Idle);
        Finish(success: false);
    }

    internal void FollowDownload(float progress)
    {
        // A late report would otherwise pull the progress back from 1.
        if (!hasOutcome)
            Progress = progress;
    }

    protected virtual void OnFinished()
    {
    }

    private void End(bool success)
    {
        (hasOutcome, IsSuccessful) = (true, success);
        Progress = 1f;
        (IsDone, State) = (true, AssetRequestState.Idle);
        OnFinished();
    }
}
