namespace Morvane.Assets;

/// <summary>A request that ends with a bundle in memory.</summary>
public interface IBundleRequest : IAssetRequest
{
    event Action<IBundleRequest>? ProgressUpdated;

    event Action<IBundleRequest>? Finished;

    FileBundle? Bundle { get; set; }
}
