namespace Vaulters.Engine.Device;

/// <summary>Saves on a thread of its own: once for a burst of changes, again after a failure, and a last time when disposed.</summary>
internal sealed class BackgroundSaver : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(500);

    private readonly Func<bool> trySave;
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread thread;
    private volatile bool closing;
    private bool unsaved;

    public BackgroundSaver(Func<bool> trySave)
    {
        this.trySave = trySave;
        thread = new Thread(Run) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    public void NoteChange() => Volatile.Write(ref unsaved, true);

    public void Hurry() => wake.Set();

    public void Dispose()
    {
        closing = true;
        wake.Set();
        thread.Join();
        wake.Dispose();
        SaveChanges();
    }

    private void Run()
    {
        while (!closing)
        {
            wake.WaitOne(Interval);
            SaveChanges();
        }
    }

    private void SaveChanges()
    {
        if (Interlocked.Exchange(ref unsaved, false) && !trySave())
            NoteChange();
    }
}
