namespace Vaulters.World;

/// <summary>A reset zone, such as water or a pit: it ends the run of whoever the camera follows into it.</summary>
public sealed class TriggerReset : Component
{
    private const float SplashInterval = 0.5f;
    private const float WaterLevelSplashInterval = 2;

    /// <summary>A reset zone has fired in this run.</summary>
    public static bool isReseted;

    /// <summary>Reloads the level at once, without a result page.</summary>
    public bool hardReset;
    public bool playWaterSound;
    /// <summary>Splashes where the vehicle touches it.</summary>
    public bool particleWater;

    /// <summary>The game time before which there is no further splash.</summary>
    private float watetParticleInterval;


    protected override void OnCreate() => isReseted = false;

    protected override void OnTriggerEntered(Collider other)
    {
        if (FinishTrigger.IsDone)
            return;

        if (other.IsOnCarLayer)
        {
            Splash(other);
            if (GameManager.win)
            {
                LetWinnerSink();
                return;
            }
        }

        if (!isReseted && (Variants.Current.IsVehicleCentred ? other.Vehicle.Exists() : other.IsDriver || other.IsDriverlessVehicle))
            Fire();
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (isReseted || other.GetInParents<CarController>() is not { } car)
            return;

        isReseted = true;
        if (playWaterSound)
            SfxManager.Instance.PlaySound(SfxManager.ClipType.waterSplash);
        if (hardReset)
            GameManager.Instance.ResetGameplay();
        else
            car.TryGameOver();
    }

    private void Splash(Collider other)
    {
        if (!particleWater || Time.Now <= watetParticleInterval)
            return;

        var point = Require<Collider>().Bounds.ClosestPoint(other.Transform.Position);
        ParticlesManager.Instance.hitWaterParticle.Clone(point, Quaternion.Identity);
        watetParticleInterval = Time.Now + (Variants.Current.HasWaterLevels ? WaterLevelSplashInterval : SplashInterval);
    }

    /// <summary>In some variants the camera stays above the surface.</summary>
    private void LetWinnerSink()
    {
        if (!Variants.Current.HasWaterLevels && !(Variants.Current.IsSuperhero && particleWater))
            return;

        var camera = CameraMove.Instance;
        camera.SetState(CameraMove.State.finish);
        camera.updatePos = camera.updateRot = false;
    }

    private void Fire()
    {
        isReseted = true;
        if (playWaterSound)
            SfxManager.Instance.PlaySound(SfxManager.ClipType.waterSplash);

        if (hardReset)
            GameManager.Instance.ResetGameplay();
        else
            NewCarCounterManager.Instance.CarScript?.SoftResetGameplay(false);
    }
}
