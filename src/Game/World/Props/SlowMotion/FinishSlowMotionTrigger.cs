namespace Vaulters.World;

/// <summary>Slows the vehicle's approach to the finish target, until that is hit.</summary>
public sealed class FinishSlowMotionTrigger : ApproachSlowMotion
{
    private bool finishedLevel;

    protected override bool IsOver => finishedLevel;

    public void OnFinishTrigger()
    {
        finishedLevel = true;
        DisableSlowMotion();
    }

    protected override void OnStart()
    {
        base.OnStart();
        FinishTarget.OnFinishTriggerEvent += OnFinishTrigger;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        FinishTarget.OnFinishTriggerEvent -= OnFinishTrigger;
    }
}
