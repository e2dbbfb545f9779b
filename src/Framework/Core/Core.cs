using Tavrel;
using Tavrel.Advertisements;
using Tavrel.Assets;
using Tavrel.Audio;
using Tavrel.Config;
using Tavrel.Data;
using Tavrel.Host;
using Tavrel.Initialization;
using Tavrel.Input;
using Tavrel.Localization;
using Tavrel.Logging;
using Tavrel.Plugins;
using Tavrel.States;
using Tavrel.UI;
using Tavrel.Utility;

/// <summary>
/// The framework's service locator. The services that the framework implements are there from <see cref="Start"/> on, unless the
/// configuration takes them away; the nullable ones exist only in products that bring a class for them.
/// </summary>
public static class Core
{
    private static readonly CoreInitializer Initializer = new(typeof(Core));
    private static SceneObject? root;

    public static event Action? WillInitialize;

    public static event Action? InitializationSucceeded;

    public static event Action? InitializationFailed;

    public static event Action? WillDeinitialize;

    public static event Action? Deinitialized;

    public static Config Config { get; set; } = null!;

    public static IDataService? Data { get; set; }

    public static IFrameHostService FrameHost { get; set; } = null!;

    public static IActivityService Activity { get; set; } = null!;

    public static IStateService? States { get; set; }

    public static IInputService Input { get; set; } = null!;

    public static IAssetsService Assets { get; set; } = null!;

    public static IAdvertsService? Adverts { get; set; }

    public static IAudioService? Audio { get; set; }

    public static ILocalizationService Localization { get; set; } = null!;

    public static ILocalizationService Locale => Localization;

    public static IPluginsService? Plugins { get; set; }

    public static IUIService? UI { get; set; }

    public static ILoggerConfiguratorService LoggerConfigurator { get; set; } = null!;

    public static IRemoteConfigHandler? RemoteConfigHandler { get; set; }

    public static bool IsInitialized => Initializer.IsInitialized;

    public static bool IsInitializing => Initializer.IsInitializing;

    public static bool IsDeinitializing { get; private set; }

    public static bool IsShuttingDown { get; private set; }

    /// <summary>A lasting parent for objects that belong to the framework. <see cref="ShutDown"/> destroys it.</summary>
    public static SceneObject Root => root = root.OrNull() ?? LastingObject.Create(nameof(Core));

    /// <summary>
    /// The product's one call, on the main thread, before its first scene. The configuration can ask to start by hand instead.
    /// </summary>
    public static void Start()
    {
        AppEnvironment.CacheRuntimeValues();
        ThreadUtility.SetMainThreadId();
        if (Initializer.ServicesFacade.initializeCoreAutomatically)
            Initialize();
    }

    /// <summary>Does nothing, and calls nothing back, once started or while starting.</summary>
    public static void Initialize(Action<bool>? callback = null)
    {
        if (IsInitialized || IsInitializing)
            return;

        WillInitialize?.Invoke();
        Initializer.Initialize(success =>
        {
            if (success)
                States?.Start();
            (success ? InitializationSucceeded : InitializationFailed)?.Invoke();
            callback?.Invoke(success);
        });
    }

    public static void Deinitialize(Action? callback = null) => Stop(clearServiceInstances: false, callback);

    public static void ShutDown(bool clearServiceInstances, Action? callback = null)
    {
        IsShuttingDown = true;
        root.OrNull()?.Destroy();
        Stop(clearServiceInstances, callback);
    }

    /// <summary>The service identified by exactly this type, started or not; null when there is none.</summary>
    public static T? GetService<T>() where T : class => Initializer.GetService(typeof(T)) as T;

    private static void Stop(bool clearServiceInstances, Action? callback)
    {
        WillDeinitialize?.Invoke();
        IsDeinitializing = true;
        States?.Stop();
        Initializer.Deinitialize(clearServiceInstances, () =>
        {
            IsDeinitializing = IsShuttingDown = false;
            Deinitialized?.Invoke();
            callback?.Invoke();
        });
    }
}
