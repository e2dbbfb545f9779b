using System.Reflection;
using Tavrel.Config;
using Tavrel.Utility;

namespace Tavrel.Initialization;

/// <summary>Finds, orders, creates and starts the services one after another, and publishes them in a static class's properties.</summary>
public sealed partial class CoreInitializer(Type coreClassType)
{
    private readonly PropertyInfo[] coreProperties = Array.FindAll(
        coreClassType.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic), property => property.CanWrite);

    private List<CoreServiceInitializer>? coreServiceInitializers;
    private ServicesFacadeConfigNode? servicesFacadeConfigNode;
    private IRemoteConfigHandler? remoteConfigHandler;
    private Action<bool>? initializationCallback;

    public bool IsInitialized { get; private set; }

    public bool IsInitializing { get; private set; }

    public Config.Config? Config { get; private set; }

    public ServicesFacadeConfigNode ServicesFacade => servicesFacadeConfigNode ??=
        LoadLocalConfig().GetDeserializedPropertyTree<ServicesFacadeConfigNode>(ServicesFacadeConfigNode.ConfigKey);

    public ICoreService? GetService(Type identifyingType)
    {
        for (int index = 0; index < coreServiceInitializers?.Count; index++)
        {
            if (coreServiceInitializers[index].ServiceIdentifyingType == identifyingType)
                return coreServiceInitializers[index].ServiceInstance;
        }

        return null;
    }

    public Config.Config LoadLocalConfig()
    {
        if (Config is not null)
            return Config;

        PropertyInfo property = CoreProperty(typeof(Config.Config)) ?? throw new ArgumentException(
            $"Type '{coreClassType.Name}' does not contain public static Config property and as such is not fit to be " +
                "treated as 'Core' class.");
        property.SetValue(null, Config = ConfigTools.LoadConfig());
        return Config;
    }

    public void Initialize(Action<bool>? callback)
    {
        if (IsInitialized || IsInitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is already initialized. Cannot initialize it again until it's deinitialized."
                : "Core is in process of initialization. " +
                    "Cannot Initialize it again until current initialization process fails or until it's deinitialized.");
            return;
        }

        IsInitializing = true;
        initializationCallback = callback;
        try
        {
            Start();
        }
        catch
        {
            IsInitializing = false;
            throw;
        }
    }

    private PropertyInfo? CoreProperty(Type type) => Array.Find(coreProperties, property => property.PropertyType == type);

    private void Start()
    {
        LoadLocalConfig();
        if (CoreProperty(typeof(IRemoteConfigHandler)) is { } property)
        {
            remoteConfigHandler = ReflectionUtility.CreateInstance(ServicesFacade.remoteConfigHandlerTypeName) as IRemoteConfigHandler;
            property.SetValue(null, remoteConfigHandler);
        }

        if (remoteConfigHandler is not null && ServicesFacade.waitForRemoteConfig)
        {
            remoteConfigHandler.Initialize(InitializeServices);
            return;
        }

        remoteConfigHandler?.Initialize(null);
        InitializeServices();
    }

    private void InitializeServices()
    {
        Config.Config config = LoadLocalConfig();
        Exceptions.Initialize(config.GetPropertyTree(DiagnosticsConfig.ConfigKey));
        ServiceOrder order = FindServices(config);
        coreServiceInitializers = order.Sort();
        if (!order.CheckRequirements())
        {
            FinishInitializing(success: false);
            return;
        }

        foreach (CoreServiceInitializer service in coreServiceInitializers)
        {
            service.CorePropertyInfo = CoreProperty(service.ServiceIdentifyingType);
            service.CreateInstance();
        }

        InitializeFrom(coreServiceInitializers, 0);
        if (!ConfigTools.IsHashValid)
            (GetService(typeof(Plugins.IPluginsService)) as Plugins.IPluginsService)?.Tracking.LogEvent("core_config_hash_mismatch");
    }

    private static ServiceOrder FindServices(PropertyTree config)
    {
        List<Type> types = ReflectionUtility.GetInheritingTypes(typeof(ICoreService), includeAbstract: true, includeInterfaces: true);
        List<Type> configuredSet = types.FindAll(type => type.IsDefined(typeof(ServiceTypeKeyAttribute)));
        List<CoreServiceInitializer> services =
        [
            .. types.Where(type => !type.IsAbstract && !configuredSet.Exists(type.IsAssignableTo)).Select(CoreServiceInitializer.ForClass),
            .. configuredSet.Select(type => CoreServiceInitializer.ForInterface(type, config)).OfType<CoreServiceInitializer>(),
        ];
        return new ServiceOrder(services, configuredSet);
    }

    private void InitializeFrom(List<CoreServiceInitializer> services, int index)
    {
        if (index == services.Count)
        {
            FinishInitializing(success: true);
            return;
        }

        CoreServiceInitializer service = services[index];
        service.Initialize(success =>
        {
            Log.InfoFormat("Initialize service of type '{0}'", service.ServiceType);
            if (success || MayFail(service))
            {
                InitializeFrom(services, index + 1);
                return;
            }

            Log.ErrorFormat("Core initialization failed. Service that failed to initialize is '{0}'", service.ServiceType);
            FinishInitializing(success: false);
        });
    }

    private bool MayFail(CoreServiceInitializer service) =>
        !service.FailsCoreInitialization
            || ServicesFacade.ignoredInitializationFailureTypes?.Contains(service.ServiceType.FullName!) == true;

    private void FinishInitializing(bool success)
    {
        Log.InfoFormat("'{0}' initialization finished with {1}.", coreClassType.Name, success ? "success" : "failure");
        IsInitializing = false;
        IsInitialized = success;
        Interlocked.Exchange(ref initializationCallback, null)?.Invoke(success);
    }
}
