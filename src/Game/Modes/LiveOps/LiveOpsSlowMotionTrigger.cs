namespace Vaulters.Modes;

/// <summary>Slows the vehicle's approach to a mission's target, until the mission is won.</summary>
public sealed class LiveOpsSlowMotionTrigger : ApproachSlowMotion
{
    private LiveOpsManager? liveOps;

    protected override bool IsOver => liveOps is { win: true };

    protected override void OnStart()
    {
        base.OnStart();
        liveOps = LiveOpsManager.Instance;
        liveOps.LevelWin += DisableSlowMotion;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        liveOps?.LevelWin -= DisableSlowMotion;
    }
}
