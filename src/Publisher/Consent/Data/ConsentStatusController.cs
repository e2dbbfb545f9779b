/*
 * Gives the consent service one way to read, write and await statuses that live in two places. The
 * constructor creates both sources by reflection, and each call is then routed by type:
 * AdvertisingIdentifier goes to the platform's source, the rest to the configured store. Either
 * source may be missing, in which case its reads give Unknown, its writes are dropped and there is
 * nothing to wait for.
 */
using Tavrel.Privacy.Configuration;
using Tavrel.Utility;

namespace Tavrel.Privacy.Data;

/// <summary>Sends the advertising identifier's status to the platform, and every other to the configured store.</summary>
public sealed class ConsentStatusController
{
    private readonly IConsentStatusData? consentStatusData;
    private readonly IAdvertisingIdentifierStatusData? advertisingIdentifierStatusData;

    public ConsentStatusController(string? consentStatusDataTypeName)
    {
        consentStatusData = CreateStore(consentStatusDataTypeName);
        advertisingIdentifierStatusData = CreateAdvertisingIdentifierStatus();
        // The platform's event carries only a status, so the type is added here before it is
        // passed on.
        advertisingIdentifierStatusData?.ConsentStatusChanged +=
            status => ConsentStatusChanged?.Invoke(ConsentType.AdvertisingIdentifier, status);
    }

    /// <summary>Raised for the changes that the platform makes.</summary>
    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    /// <summary>
    /// Waits for the two sources in turn, so it completes only when both are ready, and at once
    /// when neither exists.
    /// </summary>
    public async Task WaitForInitialization()
    {
        if (advertisingIdentifierStatusData is not null)
            await advertisingIdentifierStatusData.WaitForInitialization();
        if (consentStatusData is not null)
            await consentStatusData.WaitForInitialization();
    }

    public ConsentStatus GetConsentStatus(ConsentType consentType) => consentType == ConsentType.AdvertisingIdentifier
        ? advertisingIdentifierStatusData?.GetConsentStatus() ?? ConsentStatus.Unknown
        : consentStatusData?.GetConsentStatus(consentType) ?? ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType consentType, ConsentStatus status)
    {
        if (consentType == ConsentType.AdvertisingIdentifier)
            advertisingIdentifierStatusData?.SetConsentStatus(status);
        else
            consentStatusData?.SetConsentStatus(consentType, status);
    }

    /// <summary>
    /// Covers the configured store alone; the advertising identifier's status has no part in it.
    /// Without a store the result is false.
    /// </summary>
    public Task<bool> SaveConsentStatuses() => consentStatusData?.SaveConsentStatuses() ?? Task.FromResult(false);

    private static IConsentStatusData? CreateStore(string? typeName)
    {
        // An empty name, and a type that does not implement the interface, both end in the error
        // below, and the service runs on without a store.
        if (!string.IsNullOrEmpty(typeName) && ReflectionUtility.CreateInstance(typeName) is IConsentStatusData store)
            return store;

        Log.ErrorFormat("{0} could not create instance of '{1}'. Consent statuses won't be saved. Check '{2}'",
            nameof(ConsentStatusController), typeName, nameof(ConsentConfigNode));
        return null;
    }

    private static IAdvertisingIdentifierStatusData? CreateAdvertisingIdentifierStatus()
    {
        // The first implementation found is used, so a second one in the searched assemblies would
        // compete with it for the place.
        if (ReflectionUtility.GetInheritingTypes(typeof(IAdvertisingIdentifierStatusData), false, false).FirstOrDefault() is { } type)
            return ReflectionUtility.CreateInstance(type) as IAdvertisingIdentifierStatusData;

        Log.WarningFormat(
            "{0} could not find implementation of '{1}' for current platform. Status of AdvertisingIdentifier consent will stay Unknown.",
            nameof(ConsentStatusController), nameof(IAdvertisingIdentifierStatusData));
        return null;
    }
}
