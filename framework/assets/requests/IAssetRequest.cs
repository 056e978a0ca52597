namespace Morvane.Assets;

/// <summary>The way of one asset from wherever it is into the cache, or on into memory.</summary>
public interface IAssetRequest
{
    AssetRequestState State { get; }

    bool IsDone { get; }

    bool IsSuccessful { get; }

    string? Error { get; set; }

    /// <summary>An <see cref="AssetsRequestStatusCode"/>.</summary>
    int StatusCode { get; set; }

    /// <summary>0..1.</summary>
    float Progress { get; }

    /// <summary>Ends the request inside the call, if it is downloading.</summary>
    void CancelDownload();
}
