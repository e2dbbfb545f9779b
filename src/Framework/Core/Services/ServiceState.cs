namespace Tavrel;

/// <summary>The checks that both kinds of service make before they start or stop. Each warns when it says no.</summary>
internal static class ServiceState
{
    public static bool MayInitialize(this ICoreService service)
    {
        if (service.IsInitialized)
            Log.WarningFormat("Cannot initialize service of type '{0}'. It's already initialized.", service.GetType().FullName);
        return !service.IsInitialized;
    }

    public static bool MayDeinitialize(this ICoreService service)
    {
        if (!service.IsInitialized)
            Log.WarningFormat("Cannot deinitialize service of type '{0}'. It is not initialized.", service.GetType().FullName);
        return service.IsInitialized;
    }
}
