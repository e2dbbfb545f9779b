/*
 * Turns a square's JSON entry into its video address, with a null host page because its assets
 * name none.
 */
using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>A promoted app's square video.</summary>
public sealed class EmbeddedSquareQueueResponseElement : QueueResponseElement
{
    [SerializeToJsonAs("assets")] public EmbeddedSquareAssetCollection? assets;

    internal override (string?, string?)? FindAssets(RavioConfigNode config) => assets is null ? null : (null, assets.videoUrl);
}
