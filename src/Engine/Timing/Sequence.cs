/*
 * Drives a stack of step iterators, innermost on top, so nested steps finish before the outer ones
 * go on. Begin runs the steps at once, up to the first wait that is needed. From then on FrameLoop
 * calls ResumeAll at set phases, and a sequence advances only in its wait's phase, once that wait
 * is over.
 */
namespace Vaulters.Engine.Timing;

/// <summary>Steps that a component runs over several frames, with a <see cref="Wait"/> between each and the next.</summary>
public sealed class Sequence
{
    private static readonly Roster<Sequence> Running = new();

    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> nesting = new(1);
    private Wait wait;

    internal Sequence(Component owner, string? name) => (this.owner, Name) = (owner, name);

    public string? Name { get; }

    public bool IsRunning { get; private set; }

    /// <summary>Ends the sequence at its present or next wait.</summary>
    public void Stop()
    {
        IsRunning = false;
        Running.Remove(this);
    }

    internal static void ResumeAll(SequencePhase phase)
    {
        foreach (var sequence in Running)
        {
            if (sequence.wait.Phase == phase)
                sequence.Advance(isWaiting: true);
        }
    }

    internal void Begin(IEnumerable<Wait> steps)
    {
        IsRunning = true;
        Running.Add(this);
        nesting.Push(steps.GetEnumerator());
        // No wait has been read yet, so this first advance must skip the IsOver test.
        Advance(isWaiting: false);
    }

    private void Advance(bool isWaiting)
    {
        try
        {
            if (!isWaiting || wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Faults.Report(exception, owner);
        }
    }

    private void RunToNextWait()
    {
        // IsRunning is tested again on each turn because the steps just run may have called Stop.
        while (IsRunning && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop().Dispose();
                continue;
            }

            wait = steps.Current;
            if (wait.NestedSteps is { } nested)
                nesting.Push(nested.GetEnumerator());
            else if (!wait.IsNeedless)
                return;
        }

        Stop();
    }
}
