namespace Tavrel.Initialization;

public sealed partial class CoreInitializer
{
    public bool IsDeinitializing { get; private set; }

    /// <summary>Stops the services in the reverse of their start order.</summary>
    public void Deinitialize(bool clearServiceInstances, Action callback)
    {
        if (!IsInitialized || IsDeinitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is being deinitialized. Cannot start another deinitialization process until current one is finished."
                : "Cannot start deinitialization process until Core is initialized.");
            callback();
            return;
        }

        IsDeinitializing = true;
        Log.InfoFormat("Deinitializing Core class of type '{0}'", coreClassType.Name);
        DeinitializeEach(new Stack<CoreServiceInitializer>(coreServiceInitializers!), () =>
        {
            FinishDeinitializing(clearServiceInstances);
            callback();
        });
    }

    private void DeinitializeEach(Stack<CoreServiceInitializer> services, Action done)
    {
        if (services.TryPop(out CoreServiceInitializer? service))
        {
            Log.InfoFormat("Deinitialize service of type '{0}'", service.ServiceType);
            service.Deinitialize(() => DeinitializeEach(services, done));
        }
        else if (remoteConfigHandler is not null)
        {
            remoteConfigHandler.Deinitialize(done);
        }
        else
        {
            done();
        }
    }

    private void FinishDeinitializing(bool clearServiceInstances)
    {
        if (clearServiceInstances)
            coreServiceInitializers?.ForEach(service => service.ClearInstance());

        Exceptions.Deinitialize();
        Config?.ClearWeakReferences();
        Config = null;
        CoreProperty(typeof(Config.Config))?.SetValue(null, null);
        servicesFacadeConfigNode = null;
        coreServiceInitializers = null;
        IsInitialized = IsDeinitializing = false;
    }
}
