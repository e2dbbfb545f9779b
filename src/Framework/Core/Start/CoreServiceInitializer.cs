using System.Reflection;
using Tavrel.Utility;

namespace Tavrel.Initialization;

/// <summary>One service as the start-up sees it: its class, what it is asked for by, what it waits for, and its instance.</summary>
public sealed class CoreServiceInitializer
{
    private Action<bool>? initializeCallback;
    private Action? deinitializeCallback;

    private CoreServiceInitializer(Type serviceType, Type identifyingType)
    {
        ServiceType = serviceType;
        ServiceIdentifyingType = identifyingType;
        RequiredServices = serviceType.GetCustomAttribute<RequiredServicesAttribute>();
        InitializeAfterServices = serviceType.GetCustomAttribute<InitializeAfterServicesAttribute>();
    }

    public Type ServiceType { get; }

    public Type ServiceIdentifyingType { get; }

    public ICoreService? ServiceInstance { get; private set; }

    public IAsyncCoreService? AsyncService => ServiceInstance as IAsyncCoreService;

    /// <summary>The static property that publishes the instance, if there is one.</summary>
    public PropertyInfo? CorePropertyInfo { get; set; }

    public ServiceListAttribute? RequiredServices { get; }

    public ServiceListAttribute? InitializeAfterServices { get; }

    public bool IsServiceInitialized => ServiceInstance?.IsInitialized == true;

    public bool FailsCoreInitialization =>
        (ServiceIdentifyingType.GetCustomAttribute<ServiceInitializationConfigurationAttribute>()
            ?? ServiceType.GetCustomAttribute<ServiceInitializationConfigurationAttribute>())
        ?.FailCoreInitializationOnServiceInitializationFail == true;

    /// <summary>For a class that is a service merely by being catalogued.</summary>
    public static CoreServiceInitializer ForClass(Type serviceType) => new(serviceType,
        Array.Find(serviceType.GetInterfaces(), type => type.IsDefined(typeof(ServiceIdentifyingTypeAttribute))) ?? serviceType);

    /// <summary>For an interface whose class the configuration names. Null when the name is that of no type.</summary>
    public static CoreServiceInitializer? ForInterface(Type serviceInterface, PropertyTree config)
    {
        if (serviceInterface.GetCustomAttribute<ServiceTypeKeyAttribute>() is not { } key)
        {
            Log.ErrorFormat("Cannot Initialize Service of type {0}. No 'ServiceTypeKeyAttribute' found on it.", serviceInterface);
            return null;
        }

        string? name = config.GetProperty(key.TypeKey)?.Value is { Length: > 0 } configured ? configured : key.DefaultType;
        return ReflectionUtility.GetTypeIncludingFormerNames(name) is { } serviceType ? new(serviceType, serviceInterface) : null;
    }

    public bool Matches(Type? dependency) =>
        dependency == ServiceType
        || dependency == ServiceIdentifyingType
        || (dependency?.IsDefined(typeof(ObsoleteAttribute)) == true && dependency.IsAssignableFrom(ServiceIdentifyingType));

    public void CreateInstance()
    {
        if (!ServiceType.IsAssignableTo(ServiceIdentifyingType))
        {
            Exceptions.Throw(new InvalidOperationException(
                $"'{ServiceType}' is not an implementation of '{ServiceIdentifyingType}'. Invalid 'Services Facade Config'."));
            return;
        }

        ServiceInstance = (ICoreService?)ReflectionUtility.CreateInstance(ServiceType);
        AsyncService?.InitializationSucceeded += () => ReportInitialized(true);
        AsyncService?.InitializationFailed += () => ReportInitialized(false);
        AsyncService?.Deinitialized += ReportDeinitialized;
        CorePropertyInfo?.SetValue(null, ServiceInstance);
    }

    public void ClearInstance()
    {
        ServiceInstance = null;
        CorePropertyInfo?.SetValue(null, null);
    }

    public void Initialize(Action<bool> callback)
    {
        if (ServiceInstance is null || IsServiceInitialized)
        {
            callback(IsServiceInitialized);
        }
        else if (AsyncService is not null)
        {
            Log.InfoFormat("Will initialize service async: {0}", ServiceIdentifyingType.Name);
            initializeCallback = callback;
            AsyncService.Initialize();
        }
        else
        {
            if (ServiceType.Name != "EditorLoggerConfiguratorService")
                Log.InfoFormat("Will initialize service synch: {0}", ServiceIdentifyingType.Name);
            ServiceInstance.Initialize();
            callback(IsServiceInitialized);
        }
    }

    public void Deinitialize(Action callback)
    {
        deinitializeCallback = callback;
        bool reportsItself = AsyncService is not null;
        ServiceInstance?.Deinitialize();
        if (!reportsItself)
            ReportDeinitialized();
    }

    private void ReportInitialized(bool success) => Interlocked.Exchange(ref initializeCallback, null)?.Invoke(success);

    private void ReportDeinitialized() => Interlocked.Exchange(ref deinitializeCallback, null)?.Invoke();
}
