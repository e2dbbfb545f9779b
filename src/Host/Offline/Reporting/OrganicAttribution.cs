/*
 * Gives the game an organic conversion answer and notes the other calls in the journal. Initialize
 * only stores the listener; Start posts the answer to it, so a listener must be stored by the time
 * that action runs, or the answer is dropped.
 */
namespace Vaulters.Host.Offline;

/// <summary>Attribution for a game that nobody advertised: every install is organic. It says so at once, because ads wait for it.</summary>
public sealed class OrganicAttribution : IAttributionSdk
{
    private const string Service = "attribution";

    private IAttributionListener? listener;

    public string DeviceId => "";

    public void Initialize(string devKey, string appId, IAttributionListener listener) => this.listener = listener;

    /// <summary>
    /// Reads the field when the posted action runs, not when Start is called, so the listener
    /// stored last gets the answer.
    /// </summary>
    public void Start() => MainThread.Post(() => listener?.OnConversionDataReceived("""{"af_status": "Organic"}"""));

    /// <summary>
    /// Notes the call but leaves the id out of the journal; the uninstall token below is left out
    /// likewise.
    /// </summary>
    public void SetCustomerUserId(string id) => Journal.Write(Service, "setCustomerUserId");

    public void UpdateUninstallToken(string token) => Journal.Write(Service, "updateUninstallToken");

    public void SetAdditionalData(IReadOnlyDictionary<string, string> data) => Journal.Write(Service, "setAdditionalData", data);

    public void StartAdRevenueReporting(string mediation) => Journal.Write(Service, "startAdRevenueReporting", new { mediation });

    public void AttributeAndOpenStore(
        string appId, string campaign, IReadOnlyDictionary<string, string> parameters, IAttributionListener listener) =>
        Journal.Write(Service, "attributeAndOpenStore", new { appId, campaign, parameters });
}
