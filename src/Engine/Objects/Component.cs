namespace Vaulters.Engine.Objects;

/// <summary>One behaviour of a <see cref="SceneObject"/>. Its public fields are its designer values.</summary>
public abstract partial class Component : Entity
{
    private SceneObject? owner;

    // Read in every callback and every step, so the throw lives apart: with the message built here the getter was never inlined.
    public SceneObject Owner => owner ?? throw Unowned();

    public Transform Transform => Owner.Transform;

    /// <summary>A disabled component loses its start, frame, late and physics-step callbacks. Contacts and sequences go on.</summary>
    [field: Designed]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Refresh();
        }
    } = true;

    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require"/>
    public T Require<T>() where T : class => Owner.Require<T>();

    public List<T> GetAll<T>() where T : class => Owner.GetAll<T>();

    /// <inheritdoc cref="SceneObject.GetInParents"/>
    public T? GetInParents<T>(bool includeInactive = true) where T : class => Owner.GetInParents<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInChildren"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Owner.GetAllInChildren<T>(includeInactive);

    public override string ToString() => $"{owner?.Path} ({GetType().Name})";

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the component becomes enabled on an active object; the first time, right after its creation.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, at the beginning of the first frame that finds the component running.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every component's frame callback, the sequences and the animation.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Each time the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppFocus(bool hasFocus)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    private InvalidOperationException Unowned() => new($"This {GetType().Name} has not been added to an object.");
}
