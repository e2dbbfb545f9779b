namespace Vaulters.World;

/// <summary>A reset zone, such as water or a pit: it ends the run of whoever the camera follows into it.</summary>
public sealed class TriggerReset : Component
{
    private const float SplashInterval = 0.5f;
    private const float WaterLevelSplashInterval = 2;
    private const float SlingshotSplashInterval = 3;

    /// <summary>A reset zone has fired in this run.</summary>
    public static bool isReseted;

    /// <summary>Reloads the level at once, without a result page.</summary>
    public bool hardReset;
    public bool playWaterSound;
    /// <summary>Splashes where the vehicle touches it.</summary>
    public bool particleWater;

    /// <summary>The game time before which there is no further splash.</summary>
    private float watetParticleInterval;
    /// <summary>When the last shot car splashed, so that several in a row make one sound.</summary>
    private float lastWaterSoundPlayedTime;

    protected override void OnCreate() => isReseted = false;

    protected override void OnTriggerEntered(Collider other)
    {
        if (FinishTrigger.IsDone)
            return;

        // A flying hero is no part of his vehicle: his own body is what meets the water.
        if (other.IsOnCarLayer || (Variants.Current.IsFlyingFigure && other.IsDriver))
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
        if (isReseted)
            return;

        // Every shot car may fall in, one after the other, so a shot car does not spend the zone.
        if (other.GetInParents<CarSlingshotController>() is { } shot)
        {
            SinkShot(shot);
            return;
        }

        if (other.GetInParents<CarController>() is not { } car)
            return;

        isReseted = true;
        if (playWaterSound)
            SfxManager.Instance.PlaySound(SfxManager.ClipType.waterSplash);
        if (hardReset)
            GameManager.Instance.ResetGameplay();
        else
            car.TryGameOver();
    }

    private void SinkShot(CarSlingshotController shot)
    {
        if (playWaterSound && (lastWaterSoundPlayedTime == 0 || Time.Now - lastWaterSoundPlayedTime > SlingshotSplashInterval))
        {
            lastWaterSoundPlayedTime = Time.Now;
            SfxManager.Instance.PlaySound(SfxManager.ClipType.waterSplash);
        }

        if (hardReset)
            GameManager.Instance.ResetGameplay();
        else
            shot.TryGameOver();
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
        {
            SinkFlyingHero();
            NewCarCounterManager.Instance.CarScript?.SoftResetGameplay(false);
        }
    }

    /// <summary>A flying hero's lift would carry him on under the water: there he goes limp and the water holds him back.</summary>
    private void SinkFlyingHero()
    {
        if (!playWaterSound || !Variants.Current.IsFlyingFigure || RagdollController.Ins.OrNull() is not { } hero)
            return;

        hero.EnablePhysicRagdoll();
        hero.EnableWaterVelocity();
    }
}
