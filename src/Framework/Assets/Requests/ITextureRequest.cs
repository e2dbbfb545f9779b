namespace Tavrel.Assets;

/// <summary>A request that ends in a decoded picture.</summary>
public interface ITextureRequest : IAssetRequest
{
    event Action<ITextureRequest>? ProgressUpdated;

    event Action<ITextureRequest>? Finished;

    Texture? LoadedTexture { get; set; }
}
