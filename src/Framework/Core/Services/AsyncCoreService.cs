namespace Tavrel;

/// <summary>Base of the services that may take frames to start or stop.</summary>
public abstract class AsyncCoreService : IAsyncCoreService
{
    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public virtual bool IsInitialized { get; protected set; }

    void ICoreServiceBase.Initialize()
    {
        if (!this.MayInitialize())
            return;

        WillInitialize?.Invoke();
        Initialize(success =>
        {
            IsInitialized = success;
            (success ? InitializationSucceeded : InitializationFailed)?.Invoke();
        });
    }

    void ICoreServiceBase.Deinitialize()
    {
        if (!this.MayDeinitialize())
        {
            FinishDeinitializing();
            return;
        }

        WillDeinitialize?.Invoke();
        Deinitialize(FinishDeinitializing);
    }

    /// <param name="callback">To be called once, on the main thread, with whether the service started.</param>
    protected abstract void Initialize(Action<bool> callback);

    protected abstract void Deinitialize(Action callback);

    private void FinishDeinitializing()
    {
        IsInitialized = false;
        Deinitialized?.Invoke();
    }
}
