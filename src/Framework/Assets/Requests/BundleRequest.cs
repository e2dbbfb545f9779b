/*
 * Adds a bundle and typed events to the common request. The constructor's callbacks are the first
 * subscribers, and the base class triggers both events through Progress and OnFinished.
 */
namespace Tavrel.Assets;

/// <inheritdoc cref="IBundleRequest"/>
public sealed class BundleRequest(Action<IBundleRequest>? ended = null, Action<IBundleRequest>? progressUpdated = null)
    : AssetRequest, IBundleRequest
{
    public event Action<IBundleRequest>? ProgressUpdated = progressUpdated;

    public event Action<IBundleRequest>? Finished = ended;

    public Bundle? Bundle { get; set; }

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
