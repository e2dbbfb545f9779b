namespace Vaulters.Engine.Physics.Solver;

/// <summary>
/// Writes simulated poses to transforms: the true ones around each step, so that its callbacks see what the solver sees, and ones
/// between two steps for the rest of the frame.
/// </summary>
internal sealed class Display(List<Mover> moving)
{
    private readonly Queue<Mover> waiting = [];
    private readonly List<Transform> watched = [];

    /// <summary>Whether transforms are now changing through physics, and not through the game.</summary>
    public bool IsWriting { get; private set; }

    /// <summary>How far through the last step the transforms stand.</summary>
    public float Blend { get; private set; } = 1;

    /// <summary>Writing a body's transform drags along the bodies below it, so each of those is written again afterwards.</summary>
    public void Queue(Mover mover)
    {
        if (mover.IsQueued || mover.IsRemoved)
            return;

        mover.IsQueued = true;
        waiting.Enqueue(mover);
    }

    /// <summary>A transform tells of its next move only once it has been read.</summary>
    public void KeepWatching(Transform transform) => watched.Add(transform);

    public void Show(float blend)
    {
        (IsWriting, Blend) = (true, blend);
        foreach (var mover in moving)
            Queue(mover);
        while (waiting.TryDequeue(out var mover))
        {
            mover.Show(blend);
            mover.IsQueued = false;
        }

        foreach (var transform in watched)
            _ = transform.Version;
        watched.Clear();
        IsWriting = false;
    }
}
