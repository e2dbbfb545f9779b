namespace Tavrel.CrossPromo;

/// <summary>What the impression and click targets are told about an ad.</summary>
public readonly record struct DisplayedAdInfo(
    string placementIdentifier,
    string? creationId,
    string? promotedAppId,
    string? promotedAppName,
    string? clickTrackingUrl,
    string? impressionTrackingUrl,
    string? promotedMediaType);
