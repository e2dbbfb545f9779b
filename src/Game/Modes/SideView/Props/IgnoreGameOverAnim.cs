namespace Vaulters.Modes;

/// <summary>Shows that a zone has suspended the car's game over, and flashes when the car would have ended its run there.</summary>
public sealed class IgnoreGameOverAnim : Component
{
    public bool animOnEnterIgnoreGameOverVelocity;
    public bool animOnEnterIgnoreGameOverUpsideDown;
    public bool animOnTryGameOverVelocity;
    public bool animOnTryGameOverUpsideDown;
    public List<AnimatedObject> anims = [];

    private bool animState;

    /// <summary>Plays the tweens forward when <paramref name="state"/> is true and back when false, looping only forward and with <paramref name="loop"/>.</summary>
    public void DoAnim(bool state, bool loop)
    {
        if (state == animState)
            return;

        animState = state;
        foreach (var anim in anims)
        {
            anim.loop = state && loop;
            anim.Enable(!state);
        }
    }

    protected override void OnCreate()
    {
        ZoneTrigger2D.IgnoreGameOverVelocityEvent += HandleZoneVelocity;
        ZoneTrigger2D.IgnoreGameOverUpsideDownEvent += HandleZoneUpsideDown;
        CarController.TriggeredGameOverVelocityEvent += HandleTryVelocity;
        CarController.TriggeredGameOverUpsideDownEvent += HandleTryUpsideDown;
    }

    protected override void OnDestroy()
    {
        ZoneTrigger2D.IgnoreGameOverVelocityEvent -= HandleZoneVelocity;
        ZoneTrigger2D.IgnoreGameOverUpsideDownEvent -= HandleZoneUpsideDown;
        CarController.TriggeredGameOverVelocityEvent -= HandleTryVelocity;
        CarController.TriggeredGameOverUpsideDownEvent -= HandleTryUpsideDown;
    }

    private void HandleZoneVelocity(bool state)
    {
        if (animOnEnterIgnoreGameOverVelocity)
            DoAnim(state, true);
    }

    private void HandleZoneUpsideDown(bool state)
    {
        if (animOnEnterIgnoreGameOverUpsideDown)
            DoAnim(state, true);
    }

    private void HandleTryVelocity()
    {
        if (animOnTryGameOverVelocity)
            Flash();
    }

    private void HandleTryUpsideDown()
    {
        if (animOnTryGameOverUpsideDown)
            Flash();
    }

    private void Flash()
    {
        animState = false;
        DoAnim(true, false);
    }
}
