using Tavrel.Privacy;

namespace Quarrow.Glimline;

public sealed partial class GlimSDK
{
    private bool reviewPopupShowed;

    // This platform has no game account to log in to. The events exist so that a title subscribes the same way everywhere.
    public static event Action? LoginInGCSuccessfullEvent { add { } remove { } }
    public static event Action? LoginInGCFailEvent { add { } remove { } }
    public static event Action? LoggedOutGC { add { } remove { } }

    public static IConsentService? consentService => Core.GetService<IConsentService>();

    public static Task ShowConsent() =>
        consentService?.AskForConsentAsync(ConsentType.PrivacyPolicy | ConsentType.Analytics) ?? Task.CompletedTask;

    /// <summary>Store reviewers expect to be asked about the advertising identifier, so review mode asks, once.</summary>
    public static void SetReviewMode(bool reviewMode)
    {
        if (!reviewMode || Instance is not { reviewPopupShowed: false } sdk)
            return;
        if (GetParameter("GlimSDK_SHOW_IDFA_POPUP").ToUpperInvariant() == "FALSE")
            return;

        sdk.reviewPopupShowed = true;
        ShowIdfaPopupInReview().Detach();
    }

    /// <summary>The device's country in two letters.</summary>
    public static string GetDeviceRegion() =>
        Instance?.deviceRegionMechanism?.GetDeviceLocalization() ?? DeviceRegionMechanism.FallbackRegion;

    public static void ShowWifiSettings() => Outside.Get<INativeUtilities>().StartActivity("android.settings.WIFI_SETTINGS");

    private static async Task ShowIdfaPopupInReview()
    {
        try
        {
            if (consentService is { } consent && consent.GetConsentStatus(ConsentType.AdvertisingIdentifier) != ConsentStatus.Denied)
                await consent.AskForConsentAsync(ConsentType.AdvertisingIdentifier);
        }
        catch (Exception)
        {
            LogConsole.Error("Error while showing popup");
        }
    }
}
