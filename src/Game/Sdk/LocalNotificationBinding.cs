/*
 * Keeps local reminders in step with the app's pauses and decides when to register for push
 * messages. A pause schedules the reminders; a resume or a scene start cancels them. The push side
 * waits for GlimInited to read the remote setting: AUTO registers at once, while MANUAL waits for
 * a result screen event. The static flags outlive the component, so a scene reload neither
 * registers the channel again nor asks for push twice.
 */
using Utils;
using Utils.Localizations;
using Vaulters.Publisher.Seams;

namespace Vaulters.Sdk;

/// <summary>
/// Schedules reminders while the player is away and takes them back on return; also picks the moment to ask for push messages.
/// </summary>
public sealed class LocalNotificationBinding : SceneSingleton<LocalNotificationBinding>
{
    private const string ChannelId = "AndroidChannelID";
    private const string SmallIcon = "android_icon_small";
    private const string RegisterAfterResult = "MANUAL";
    private const string RegisterAtOnce = "AUTO";

    private static bool isChannelInited;
    private static bool isInitedGlim;
    private static bool isPushRegistered;
    private static string registerValue = "";

    /// <summary>Register for push messages when the result page has finished its animation, instead of when it closes.</summary>
    public bool showAtResultAnimEnd = true;

    private static INotificationCenter? Notifications => Outside.Find<INotificationCenter>();

    private static TimeSpan ComeBackAfter => DebugController.IsDebugEnabled ? TimeSpan.FromSeconds(24) : TimeSpan.FromHours(24);

    public void TryRegisterPush()
    {
        // The setting is empty until GlimInited has run, so a result page that ends before then
        // registers nothing.
        if (registerValue == RegisterAfterResult)
            RegisterPush();
    }

    public void RegisterPush()
    {
        if (isPushRegistered)
            return;

        isPushRegistered = true;
        GlimPluginsBinding.Instance.RegisterPush();
    }

    public void ScheduleNotifications()
    {
        // Cleared first, so that a second call replaces the earlier reminders instead of adding to
        // them.
        ClearNotifications();
        var now = Calendar.Now;
        if (Variants.Current.IsMatchRace)
        {
            ScheduleGameNotification(LocalizeString.GetRandomNotificationMessage(), now + ComeBackAfter);
            return;
        }

        ScheduleGameNotification(LocalizeKeys.FreeCoins.Localized, now + ComeBackAfter);

        // Needs both a countdown of at least one second and a car waiting for unlock: 90 seconds
        // left puts the reminder 90 seconds after now, and 0 sends none.
        if (NewCarCounterManager.InstanceOrNull is { } garage
            && garage.GetSecondsToNextCarUnlock() is >= 1 and var seconds
            && garage.AnyCarIsWaitingForUnlock())
        {
            ScheduleGameNotification(VehicleUnlockedMessage(), now.AddSeconds(seconds));
        }

        // The slingshot game plays its levels on the event's machinery: there is no event to wait for, and none to announce.
        if (!Variants.Current.IsMissionsOnly
            && LiveOpsTimer.InstanceOrNull is { TimeToUnlock: >= 1, TimeStart: >= 1 } timer && LiveOpsMessage() is { } message)
            ScheduleGameNotification(message, now.AddSeconds(timer.TimeToUnlock));
    }

    public void ClearNotifications()
    {
        Notifications?.CancelAllDisplayed();
        Notifications?.CancelAllScheduled();
    }

    public void ScheduleGameNotification(string message, DateTime fireDate) =>
        Notifications?.Send(new(message, "", SmallIcon, fireDate), ChannelId);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!isChannelInited)
            Notifications?.RegisterChannel(new(ChannelId, App.ProductName, App.CompanyName, NotificationImportance.Default));
        isChannelInited = true;

        // Values already fetched are read at once. Otherwise the handler stays subscribed until
        // OnDestroy, so a later fetch in this scene reads the setting again.
        if (!isInitedGlim && GlimPluginsBinding.IsReady)
            GlimInited();
        else if (!isInitedGlim)
            GlimPluginsBinding.InitializationEvent += GlimInited;

        if (isPushRegistered)
            return;
        if (showAtResultAnimEnd)
            ResultScreenManager.OnResultPageAnimationEndedEvent += TryRegisterPush;
        else
            ResultScreenManager.OnResultPageClosedEvent += TryRegisterPush;
    }

    protected override void OnStart()
    {
        // ApplicationPaused clears only on a resume event, so reminders left from before this
        // start are cancelled here.
        ClearNotifications();
        ApplicationPauseHelper.ApplicationPausedEvent += ApplicationPaused;
    }

    protected override void OnDestroy()
    {
        // These events are static, so a handler left on them would keep the destroyed component
        // reachable and still call it. Removing a handler that was never added does nothing, so
        // both result events can be listed.
        GlimPluginsBinding.InitializationEvent -= GlimInited;
        ResultScreenManager.OnResultPageAnimationEndedEvent -= TryRegisterPush;
        ResultScreenManager.OnResultPageClosedEvent -= TryRegisterPush;
        ApplicationPauseHelper.ApplicationPausedEvent -= ApplicationPaused;
    }

    private static string VehicleUnlockedMessage() => Variants.Current switch
    {
        { IsDriverlessCar: true } => LocalizeKeys.CarUnlocked.Localized,
        { IsFlyingFigure: true } => LocalizeKeys.SkinUnlocked.Localized,
        _ => LocalizeKeys.VehicleUnlockedJump.Localized,
    };

    /// <summary>
    /// Null for any other kind of event, which makes ScheduleNotifications leave that reminder out.
    /// </summary>
    private static string? LiveOpsMessage()
    {
        if (LiveOpsManager.ItsLiveOpsType(LiveOpsEnumType.DrawMode))
            return LocalizeKeys.DrawModeUnlocked.Localized;
        return LiveOpsManager.ItsLiveOpsType(LiveOpsEnumType.Slingshot2D)
            ? LocalizeKeys.SlingshotModeUnlocked.Localized
            : null;
    }

    private void GlimInited()
    {
        isInitedGlim = true;
        // Upper case lets a remote "auto" match AUTO. The event is raised after a failed fetch
        // too; GetParameter then returns the default, and push waits for a result page.
        registerValue = RemoteValueController.GetParameter("_GAME_LOCAL_PUSH_REGISTER", RegisterAfterResult, toUpper: true);
        if (registerValue == RegisterAtOnce)
            RegisterPush();
    }

    private void ApplicationPaused(bool paused)
    {
        if (paused)
            ScheduleNotifications();
        else
            ClearNotifications();
    }
}
