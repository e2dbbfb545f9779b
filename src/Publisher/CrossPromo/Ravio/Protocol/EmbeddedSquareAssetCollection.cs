/*
 * Carries the square's video address, null when the JSON omits it.
 */
using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>A square's creative.</summary>
public sealed class EmbeddedSquareAssetCollection
{
    [SerializeToJsonAs("video")] public string? videoUrl;
}
