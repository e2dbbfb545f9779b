/*
 * Carries one impression's details as JSON, filled in by RavioImpressionTarget and posted to its
 * event path.
 */
using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>The body of a display event.</summary>
public sealed class EventPayload : PayloadBase
{
    [SerializeToJsonAs("event_type")] public string eventType = "display";
    /// <summary>
    /// One of the names that PlacementName gives, such as "default" for an embedded square.
    /// </summary>
    [SerializeToJsonAs("placement_name")] public string? adUnitType;
    [SerializeToJsonAs("promoted_app_name")] public string? promotedAppName;
    [SerializeToJsonAs("promoted_app_id")] public string? promotedAppId;
    [SerializeToJsonAs("promoted_app_type")] public string? promotedAppType;
    [SerializeToJsonAs("url")] public string? clickTrackingUrl;
    [SerializeToJsonAs("asset")] public string? assetUrl;
}
