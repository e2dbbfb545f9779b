namespace Tavrel.CrossPromo;

/// <summary>One promoted app, as a source delivers it for one unit.</summary>
/// <param name="internalId">The app's package id.</param>
/// <param name="hostAssetUrl">The page that frames the creative, in units that have one.</param>
/// <param name="contentAssetsUrl">Creatives by kind. It must have the <see cref="CreativeKey"/>.</param>
public readonly record struct WaterfallEntry(
    string? internalId,
    string targetPlacement,
    string? hostAssetUrl,
    Dictionary<string, string?> contentAssetsUrl,
    string? impressionUrl,
    string? clickUrl,
    string? displayName,
    string? creationId,
    string? mediaType)
{
    public const string CreativeKey = "video";
}
