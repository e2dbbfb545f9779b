namespace Vaulters.World;

/// <summary>
/// The base of trigger volumes that ramp the time scale down, with the camera close, and up again. Ramps run in real time.
/// </summary>
public abstract class SlowMotionZone : Component
{
    protected const float UsualFloor = 0.2f;

    private const string Ramp = nameof(Ramp);
    private const float FallPerSecond = 80;
    private const float RisePerSecond = 4;
    private const float SavouredRisePerSecond = 1;

    private GameManager? game;
    private bool hasSlowedTime;
    private bool hasRunEnded;

    public bool slowMoEnabled { get; private set; }

    /// <summary>The time scale that the zone falls to.</summary>
    protected virtual float Floor => UsualFloor;

    /// <summary>The ramp up never writes less than this.</summary>
    protected virtual float LeastRisingScale => 0;

    protected virtual bool IsInert => false;

    /// <summary>The moment that the zone was there for has come: it stays off, and lets time return slowly.</summary>
    protected abstract bool IsOver { get; }

    public void EnableSlowMotion()
    {
        if (IsInert || slowMoEnabled || IsOver || hasRunEnded)
            return;

        slowMoEnabled = hasSlowedTime = true;
        CameraMove.Instance.SetState(CameraMove.State.closeToTarget);
        RestartSequence(Ramp, EnableSloMoCor());
    }

    public void DisableSlowMotion()
    {
        if (!slowMoEnabled)
            return;

        slowMoEnabled = false;
        if (!hasRunEnded || CameraMove.Instance.cameraState == CameraMove.State.closeToTarget)
            CameraMove.Instance.SetState(CameraMove.State.landing);

        RestartSequence(Ramp, DisableSloMoCor());
    }

    protected override void OnStart()
    {
        game = GameManager.InstanceOrNull;
        game?.OnGameplayStop += HandleGameplayStop;
    }

    protected override void OnDisable()
    {
        if (hasSlowedTime)
            Time.Scale = 1;

        slowMoEnabled = hasSlowedTime = false;
        StopSequence(Ramp);
    }

    protected override void OnDestroy() => game?.OnGameplayStop -= HandleGameplayStop;

    /// <summary>
    /// The driver may lie in the zone, or tumble into it later, and the result page must neither crawl nor lose its view.
    /// </summary>
    private void HandleGameplayStop()
    {
        hasRunEnded = true;
        DisableSlowMotion();
    }

    private IEnumerable<Wait> EnableSloMoCor()
    {
        var scale = Time.Scale;
        do
        {
            yield return Wait.Frame;
            Time.Scale = scale = Scalar.Clamp(scale - Time.RealDelta * FallPerSecond, Floor, 1);
        }
        while (scale > Floor && !IsOver);

        if (IsOver)
            DisableSlowMotion();
    }

    private IEnumerable<Wait> DisableSloMoCor()
    {
        var scale = Time.Scale;
        var rate = IsOver ? SavouredRisePerSecond : RisePerSecond;
        do
        {
            Time.Scale = scale = Scalar.Clamp(scale + Time.RealDelta * rate, LeastRisingScale, 1);
            yield return Wait.Frame;
        }
        while (scale < 1);

        Time.Scale = 1;
        hasSlowedTime = false;
    }
}
