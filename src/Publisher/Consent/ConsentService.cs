/*
 * Holds the consent service's state and its start and stop, and moves statuses between callers and
 * the controller that stores them. Initialize creates the controller, then the screens, then
 * starts the automatic asking, which needs both. Until there is a controller, reads give Unknown
 * and writes do nothing. Changes reach listeners by two paths: the controller reports the
 * platform's, and ApplyConsentStatusChange reports the player's answers.
 */
using Tavrel.Privacy.Configuration;
using Tavrel.Privacy.Data;

namespace Tavrel.Privacy;

/// <summary>The consent core service. Without its configuration node it knows no answers and can ask for none.</summary>
/// <remarks>It names no dependencies, so it starts after all the configured services: its views and stores may need any of them.</remarks>
public sealed partial class ConsentService : CoreService, IConsentService
{
    /// <summary>
    /// Keeps the single bits 1, 2, 4, 8 and 16. None (0) and All (31) are not powers of two and
    /// drop out.
    /// </summary>
    private readonly ConsentType[] consentTypeValues = [.. Enum.GetValues<ConsentType>().Where(type => int.IsPow2((int)type))];
    private ConsentConfigNode configNode = new();
    private ConsentStatusController? consentStatusController;

    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    public ConsentStatus GetConsentStatus(ConsentType consentType)
    {
        if (consentTypeValues.Contains(consentType))
            return consentStatusController?.GetConsentStatus(consentType) ?? ConsentStatus.Unknown;

        Log.WarningFormat("{0} {1} invalid '{2}'. {1} method does not support '{2}' parameter in form of bitmask.",
            nameof(ConsentService), nameof(GetConsentStatus), nameof(consentType));
        return ConsentStatus.Unknown;
    }

    /// <summary>
    /// Splits the mask, so 3 writes types 1 and 2 and None writes nothing. It does not start a
    /// save.
    /// </summary>
    public void SetConsentStatus(ConsentType consentType, ConsentStatus status)
    {
        foreach (var type in SingleTypesOf(consentType))
            consentStatusController?.SetConsentStatus(type, status);
    }

    protected override void Initialize()
    {
        configNode = Core.Config.GetDeserializedPropertyTree<ConsentConfigNode>(ConsentConfigNode.NodeKey);
        if (!Core.Config.ContainsPropertyTreeKey(ConsentConfigNode.NodeKey))
        {
            Log.ErrorFormat("'{0}' is not set up. This is required for {1} to work.", nameof(ConsentConfigNode), nameof(ConsentService));
            return;
        }

        consentStatusController = new ConsentStatusController(configNode.consentStatusDataTypeName);
        consentStatusController.ConsentStatusChanged += RaiseConsentStatusChanged;
        CreateViewsInfos();
        // Start-up does not wait for the player: the task runs on after Initialize returns.
        AskForConsentAutomatically().Detach();
    }

    protected override void Deinitialize()
    {
        consentViewsInfo = [];
        // Must be cleared because CreateViewsInfos only adds bits to it; types of an earlier
        // configuration would otherwise still count as supported.
        supportedConsentTypes = ConsentType.None;
        consentStatusController?.ConsentStatusChanged -= RaiseConsentStatusChanged;
    }

    private void RaiseConsentStatusChanged(ConsentType type, ConsentStatus status) => ConsentStatusChanged?.Invoke(type, status);

    private IEnumerable<ConsentType> SingleTypesOf(ConsentType mask) => consentTypeValues.Where(type => mask.HasFlag(type));

    private Dictionary<ConsentType, ConsentStatus> GetConsentStatuses() => consentTypeValues.ToDictionary(type => type, GetConsentStatus);

    private List<ConsentState> GetConsentStatuses(ConsentType mask) =>
        [.. SingleTypesOf(mask).Select(type => new ConsentState(type, GetConsentStatus(type)))];

    /// <summary>
    /// Each state must name a single type, since the snapshot has no entry for a mask and the
    /// lookup would throw.
    /// </summary>
    private void ApplyConsentStatusChange(Dictionary<ConsentType, ConsentStatus> previous, IEnumerable<ConsentState> states)
    {
        var changed = states.Where(state => state.ConsentStatus != previous[state.ConsentType]).ToList();
        foreach (var (type, status) in changed)
        {
            Log.InfoFormat("{0} {1} consent type '{2}' status changed from '{3}' to '{4}'.",
                nameof(ConsentService), nameof(ApplyConsentStatusChange), type, previous[type], status);
            consentStatusController?.SetConsentStatus(type, status);
            // The controller raises its event only for the platform's changes, so an answer from a
            // screen is announced here. Types later in the list are not yet written when a
            // listener runs.
            RaiseConsentStatusChanged(type, status);
        }

        // One save covers all the changes, and unchanged answers cause none.
        if (changed.Count > 0)
            consentStatusController?.SaveConsentStatuses().Detach();
    }
}
