namespace Morvane.Assets;

/// <summary>A request that ends with a texture in memory.</summary>
public interface ITextureRequest : IAssetRequest
{
    event Action<ITextureRequest>? ProgressUpdated;

    event Action<ITextureRequest>? Finished;

    Texture? LoadedTexture { get; set; }
}
