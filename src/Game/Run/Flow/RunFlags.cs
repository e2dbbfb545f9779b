namespace Vaulters.Run;

/// <summary>The static flags by which level objects tell the rest of the game what has happened in this run.</summary>
internal static class RunFlags
{
    /// <summary>Each object clears its own flag when it is created, but the next level may have no such object.</summary>
    public static void Clear()
    {
        FinishTarget.IsDone = false;
        FinishTarget.IsShredding = false;
        FinishTrigger.IsDone = false;
        SpikesTrigger.IsOnSpikes = false;
        TriggerReset.isReseted = false;
        JumpTrigger.isTriggered = false;
    }
}
