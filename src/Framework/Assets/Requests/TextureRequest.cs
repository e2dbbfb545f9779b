/*
 * Adds a texture and typed events to the common request. Ending it sets Progress to 1 in the base
 * class, so ProgressUpdated is raised once more just before Finished.
 */
namespace Tavrel.Assets;

/// <inheritdoc cref="ITextureRequest"/>
public sealed class TextureRequest(Action<ITextureRequest>? ended = null, Action<ITextureRequest>? progressUpdated = null)
    : AssetRequest, ITextureRequest
{
    public event Action<ITextureRequest>? ProgressUpdated = progressUpdated;

    public event Action<ITextureRequest>? Finished = ended;

    public Texture? LoadedTexture { get; set; }

    public override float Progress
    {
        set
        {
            base.Progress = value;
            ProgressUpdated?.Invoke(this);
        }
    }

    protected override void OnFinished() => Finished?.Invoke(this);
}
