namespace Tavrel.Utility;

/// <summary>Carries work to worker threads, and their results back to the main thread.</summary>
public static class ThreadUtility
{
    private static int mainThreadId;
    private static bool wasDispatched;

    /// <summary>The main thread's queue. Any thread may add to it.</summary>
    public static event Action? AwaitingCallbacks;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public static void SetMainThreadId() => mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Runs the callback at once on the main thread; from any other, in the main thread's next frame.</summary>
    public static void ExecuteOnMainThread(Action? callback)
    {
        if (!IsMainThread || callback is null)
        {
            AwaitingCallbacks += callback;
            return;
        }

        if (!wasDispatched)
        {
            Log.Warning("The main-thread dispatcher has never been called. " +
                "Call ThreadUtility.InvokeAwaitingCallbacks every frame, or let the frame-host service do it.");
        }

        callback();
    }

    /// <summary>Callbacks queued while these run wait for the next call. One that throws does not cost the others their turn.</summary>
    public static void InvokeAwaitingCallbacks()
    {
        wasDispatched = true;
        foreach (Action callback in Delegate.EnumerateInvocationList(Interlocked.Exchange(ref AwaitingCallbacks, null)))
        {
            try
            {
                callback();
            }
            catch (Exception error)
            {
                LogConsole.Exception(error);
            }
        }
    }

    /// <param name="callback">Runs on the worker thread, however the method ended.</param>
    public static Thread RunMethodInThread(Action? targetMethod, Action? callback = null) =>
        StartWorker(targetMethod?.Method.Name, targetMethod, callback);

    /// <param name="callback">Runs on the worker thread, however the task ended.</param>
    public static Thread RunMethodInThreadAsync(Func<Task>? targetMethod, Action? callback = null) =>
        StartWorker(targetMethod?.Method.Name, targetMethod is null ? null : () => targetMethod().GetAwaiter().GetResult(), callback);

    private static Thread StartWorker(string? name, Action? work, Action? callback)
    {
        var thread = new Thread(() => Work(name, work, callback)) { Name = name, IsBackground = true };
        thread.Start();
        return thread;
    }

    private static void Work(string? name, Action? work, Action? callback)
    {
        if (work is null)
        {
            Log.Error("Target method passed to the thread is null");
            return;
        }

        Log.InfoFormat("[Thread / {0}] Started", name);
        try
        {
            Log.InfoFormat("[Thread / {0}] Result: {1}", name, Attempt(name, work));
        }
        finally
        {
            callback?.Invoke();
        }
    }

    /// <summary>A thread can only be aborted by interrupting it.</summary>
    private static string Attempt(string? name, Action work)
    {
        try
        {
            work();
            return "Success";
        }
        catch (OperationCanceledException)
        {
            return "Async task cancelled.";
        }
        catch (ThreadInterruptedException)
        {
            Log.Error("Thread aborted while executing " + name);
            return "Aborted";
        }
        catch (Exception error) when (error.GetBaseException() is ThreadInterruptedException)
        {
            Log.Error("Thread aborted with nested exception while executing " + name);
            return "Aborted with nested exception";
        }
        catch (Exception error)
        {
            Log.ErrorFormat("Exception while executing thread:\n{0}", error);
            return "Unexpected error";
        }
    }
}
