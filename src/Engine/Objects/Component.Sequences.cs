namespace Vaulters.Engine.Objects;

public abstract partial class Component
{
    private List<Sequence>? sequences;

    /// <summary>
    /// Runs the steps up to their first wait, and the rest in later frames. Deactivating the object ends the sequence,
    /// and on an inactive object nothing runs.
    /// </summary>
    public Sequence StartSequence(IEnumerable<Wait> steps, string? name = null)
    {
        var sequence = new Sequence(this, name);
        if (!IsLive)
            return sequence;

        sequences ??= [];
        sequences.RemoveAll(static old => !old.IsRunning);
        sequences.Add(sequence);
        sequence.Begin(steps);
        return sequence;
    }

    /// <summary>Stops this component's sequences of that name, and starts another under it.</summary>
    public Sequence RestartSequence(string name, IEnumerable<Wait> steps)
    {
        StopSequence(name);
        return StartSequence(steps, name);
    }

    public void StopSequence(string name)
    {
        for (var i = 0; i < sequences?.Count; i++)
        {
            if (sequences[i].Name == name)
                sequences[i].Stop();
        }
    }

    public void StopAllSequences()
    {
        for (var i = 0; i < sequences?.Count; i++)
            sequences[i].Stop();
    }

    /// <summary>Makes a call after that much game time, in a later frame. Deactivation does not cancel it; destruction does.</summary>
    public void CallAfter(float seconds, Action call) => DelayedCalls.Add(this, seconds, call);

    /// <summary>Cancels this component's delayed calls to one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => DelayedCalls.Cancel(this, call);
}
