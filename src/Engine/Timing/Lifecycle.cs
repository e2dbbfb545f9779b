namespace Vaulters.Engine.Timing;

/// <summary>What happens to the application as a whole, passed on to every created component of an active object.</summary>
public static class Lifecycle
{
    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    public static bool IsQuitting { get; private set; }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        Broadcast(Callback.Focus);
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Broadcast(Callback.Pause);
    }

    /// <summary>Tells everyone that the application ends, and destroys every object.</summary>
    public static void Quit()
    {
        if (IsQuitting)
            return;

        using var context = MainThread.Enter();
        IsQuitting = true;
        Broadcast(Callback.Quit);
        Stage.DestroyEverything();
    }

    private static void Broadcast(Callback callback)
    {
        using var context = MainThread.Enter();
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component is { IsCreated: true, IsDestroyed: false })
                component.Call(callback);
        }
    }
}
