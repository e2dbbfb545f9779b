namespace Tavrel.CrossPromo;

/// <summary>Lets a store credit an install to the ad that led to it.</summary>
public interface IAdSignature
{
    string? Signature { get; }

    string? Nonce { get; }

    long Timestamp { get; }

    ushort CampaignId { get; }

    string? PromotedAppId { get; }

    string? PromotingAppId { get; }
}
