/*
 * Offers the signature fields read from JSON through the read-only properties of IAdSignature. An
 * instance that is merely constructed, as RavioWaterfallSource returns, has null texts and zero
 * numbers.
 */
using Tavrel.Serialization.Json;

namespace Tavrel.CrossPromo.Ravio;

/// <summary>The answer to a <see cref="SignRequest"/>.</summary>
public sealed class SignResponse : IAdSignature
{
    /// <summary>
    /// Unlike the public fields of the other records, these private ones carry SerializeToJson
    /// beside their key.
    /// </summary>
    [SerializeToJson, SerializeToJsonAs("promoted_app")] private string? promotedAppId = null;
    [SerializeToJson, SerializeToJsonAs("source_app")] private string? promotingAppId = null;
    [SerializeToJson, SerializeToJsonAs("nonce")] private string? nonce = null;
    [SerializeToJson, SerializeToJsonAs("signature")] private string? signature = null;
    [SerializeToJson, SerializeToJsonAs("campaign_id")] private ushort campaignId = 0;
    [SerializeToJson, SerializeToJsonAs("timestamp")] private long timestamp = 0;

    public string? Signature => signature;

    public string? Nonce => nonce;

    public long Timestamp => timestamp;

    public ushort CampaignId => campaignId;

    public string? PromotedAppId => promotedAppId;

    public string? PromotingAppId => promotingAppId;
}
