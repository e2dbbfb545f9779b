namespace Vaulters.Engine.Timing;

/// <summary>The way back to the frame's thread. Work posted from anywhere runs at the beginning of the next frame.</summary>
public static class MainThread
{
    private static readonly Lock Gate = new();
    private static readonly Queue<Action> Queued = [];
    private static readonly FrameContext Context = new();

    public static void Post(Action work)
    {
        lock (Gate)
            Queued.Enqueue(work);
    }

    /// <summary>
    /// Starts work on another thread once the next frame has been shown. Its garbage stops every thread now and then,
    /// which would otherwise hold up the first picture after a launch or a load.
    /// </summary>
    public static void RunInBackground(Action work) => Post(() => Post(() => Task.Run(work).Detach()));

    /// <summary>Lets a task run on by itself. If it fails, that is logged; cancellation is no failure.</summary>
    public static async void Detach(this Task task)
    {
        try
        {
            await task.ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Post(() => Faults.Report(exception));
        }
    }

    /// <summary>Until the scope is disposed, awaits on this thread resume in a frame. Each frame runs inside one.</summary>
    public static Scope Enter()
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context);
        return new(outer);
    }

    internal static void RunQueued()
    {
        using var due = Scratch<Action>.Borrow();
        lock (Gate)
        {
            while (Queued.TryDequeue(out var work))
                due.Items.Add(work);
        }

        foreach (var work in due.Items)
            Faults.Guard(work);
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => MainThread.Post(() => d(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
