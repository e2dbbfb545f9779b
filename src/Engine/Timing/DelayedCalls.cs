/*
 * Holds calls in a roster until their wait is over. Run, which FrameLoop calls once a frame after
 * the components' frame callbacks, invokes those that are due and drops those whose owner is
 * destroyed.
 */
namespace Vaulters.Engine.Timing;

/// <summary>Calls that wait for game time to pass, each for as long as its owner exists.</summary>
internal static class DelayedCalls
{
    private static readonly Roster<Pending> Waiting = new();

    public static void Add(Entity owner, float seconds, Action call) => Waiting.Add(new(owner, Wait.Seconds(seconds), call));

    public static void Cancel(Entity owner, Action? call)
    {
        foreach (var pending in Waiting)
        {
            // Delegates compare by target and method, so a newly made delegate for the same method
            // still matches.
            if (pending.Owner == owner && (call is null || pending.Call == call))
                Waiting.Remove(pending);
        }
    }

    public static void Run()
    {
        foreach (var pending in Waiting)
        {
            if (!pending.Owner.IsDestroyed && !pending.Delay.IsOver)
                continue;

            Waiting.Remove(pending);
            if (!pending.Owner.IsDestroyed)
                Faults.Guard(pending.Call, pending.Owner);
        }
    }

    private sealed record Pending(Entity Owner, Wait Delay, Action Call);
}
