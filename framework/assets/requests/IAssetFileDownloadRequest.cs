namespace Morvane.Assets;

/// <summary>The download of one file into the cache. It is started once and ends once, on the main thread.</summary>
public interface IAssetFileDownloadRequest
{
    bool IsDone { get; }

    bool IsSuccessful { get; }

    /// <summary>An <see cref="AssetsRequestStatusCode"/>.</summary>
    int StatusCode { get; set; }

    string? Error { get; }

    /// <summary>The file's absolute path. It gains its extension when the download succeeds.</summary>
    string DestinationPath { get; }

    string FileUrl { get; }

    void StartDownload(
        Action<float>? downloadProgressChangedTo,
        Action<IAssetFileDownloadRequest>? downloadSucceeded,
        Action<IAssetFileDownloadRequest>? downloadFailed);

    void StartDownload();

    void CancelDownload();
}
