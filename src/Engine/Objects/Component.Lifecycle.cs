namespace Vaulters.Engine.Objects;

public abstract partial class Component
{
    private ComponentKind? kind;
    private bool isCreating;
    private bool isStarted;
    private bool isRetired;

    /// <summary>Whether the creation callback has been called.</summary>
    public bool IsCreated { get; private set; }

    /// <summary>Whether the component is created and enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentKind Kind => kind ??= ComponentKind.Of(GetType());

    private bool IsLive => !isRetired && Owner.IsLive;

    public override void DestroyNow()
    {
        Retire([this]);
        MarkDestroyed();
        Owner.Remove(this);
    }

    /// <summary>Gives components their last callbacks, while all of them still exist for each other.</summary>
    internal static void Retire(List<Component> components)
    {
        components.RemoveAll(component => component.isRetired);
        foreach (var component in components)
            component.isRetired = true;
        foreach (var component in components)
            component.Refresh();
        foreach (var component in components)
        {
            if (component.IsCreated)
                component.Call(Callback.Destroy);
        }
    }

    internal void Attach(SceneObject newOwner)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");

        owner = newOwner;
        Kind.Count(+1);
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
            return;

        // A component that arrived during its object's last callbacks has not had its own yet.
        if (!isRetired)
            Retire([this]);
        IsDestroyed = true;
        Kind.Count(-1);
    }

    /// <summary>Makes whichever of the creation, enable and disable callbacks the component's present state calls for.</summary>
    internal void Refresh()
    {
        if (IsLive && !IsCreated)
            Call(Callback.Create);
        if (!IsLive)
            StopAllSequences();

        // Creation may switch the component off and on; it is enabled only once that has returned.
        if (!isCreating && IsRunning != (IsLive && Enabled))
            SetRunning(!IsRunning);
    }

    internal void Start()
    {
        if (isStarted || !IsRunning)
            return;

        isStarted = true;
        Call(Callback.Start);
        if (IsRunning)
            ComponentSchedule.Join(this);
    }

    /// <summary>Makes one callback. If it throws, that is logged and the frame goes on.</summary>
    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: Create(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnAppPause(Lifecycle.IsPaused); break;
                case Callback.Focus: OnAppFocus(Lifecycle.HasFocus); break;
                case Callback.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception, this);
        }
    }

    private void Create()
    {
        IsCreated = isCreating = true;
        try
        {
            OnCreate();
        }
        finally
        {
            isCreating = false;
        }
    }

    private void SetRunning(bool running)
    {
        IsRunning = running;
        if (!running)
            ComponentSchedule.Leave(this);
        else if (isStarted)
            ComponentSchedule.Join(this);
        else
            ComponentSchedule.AwaitStart(this);

        Call(running ? Callback.Enable : Callback.Disable);
    }
}
