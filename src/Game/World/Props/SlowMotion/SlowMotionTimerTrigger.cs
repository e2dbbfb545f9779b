namespace Vaulters.World;

/// <summary>Sits on a scene target, and shows the driver's win on it in slow motion.</summary>
public sealed class SlowMotionTimerTrigger : SlowMotionHold
{
    /// <summary>Real seconds.</summary>
    public float duration = 1;
    public float newTimeScale = 0.1f;

    public void St_sceneWinEvent(SceneObject hero)
    {
        if (hero.GetInParents<RagdollController>().Exists())
            EnableSlowMotion();
    }

    public void EnableSlowMotion()
    {
        CameraMove.Instance.SetState(CameraMove.State.closeToTarget);
        Hold(newTimeScale, duration);
    }

    protected override void OnStart() => Get<SceneTarget>()?.sceneWinEvent += St_sceneWinEvent;
}
