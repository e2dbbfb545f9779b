namespace Vaulters.Publisher.Seams;

/// <summary>The service that tells which campaign an install came from.</summary>
public interface IAttributionSdk
{
    /// <summary>The service's own name for this device; empty when it has none.</summary>
    string DeviceId { get; }

    void Initialize(string devKey, string appId, IAttributionListener listener);

    void SetCustomerUserId(string id);

    void Start();

    void SetAdditionalData(IReadOnlyDictionary<string, string> data);

    void StartAdRevenueReporting(string mediation);

    void UpdateUninstallToken(string token);

    void AttributeAndOpenStore(
        string appId, string campaign, IReadOnlyDictionary<string, string> parameters, IAttributionListener listener);
}
