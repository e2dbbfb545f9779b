namespace Vaulters.Engine.Audio;

/// <summary>
/// A mono sound of a known length. Its samples are synthesised when speakers first need them, so a silent game never pays for them.
/// </summary>
public sealed class Sound : Asset
{
    public const int SampleRate = 44100;

    private static Task preparing = Task.CompletedTask;

    private readonly Lazy<float[]> samples;
    private bool isQueued;

    /// <param name="name">Shown in logs.</param>
    /// <param name="seconds">The length at pitch 1.</param>
    /// <param name="synthesise">
    /// Fills a silent buffer with samples between -1 and 1. It may run on any thread, so it must touch nothing shared.
    /// </param>
    public Sound(string name, float seconds, Action<float[]> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Seconds = seconds;
        samples = new(() =>
        {
            var buffer = new float[Math.Max(1, (int)Math.Round((double)seconds * SampleRate))];
            synthesise(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    public float Seconds { get; }

    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>The samples, or none while they have yet to be synthesised. Never waits.</summary>
    internal float[]? ReadySamples => samples.IsValueCreated ? samples.Value : null;

    /// <summary>Queues the synthesis. Sounds are made one after another, so that a scene full of them takes only one core.</summary>
    internal void PrepareInTurn()
    {
        if (isQueued)
            return;

        isQueued = true;
        preparing = preparing.ContinueWith(_ => samples.Value, TaskScheduler.Default);
        preparing.Detach();
    }

    /// <summary>Starts the synthesis on another thread at once, ahead of the queue.</summary>
    internal void PrepareNow()
    {
        if (!samples.IsValueCreated)
            Task.Run(() => samples.Value).Detach();
    }
}
