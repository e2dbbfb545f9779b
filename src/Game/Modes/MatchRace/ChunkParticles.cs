namespace Vaulters.Modes;

/// <summary>
/// The dust, spray or snow that a chunk throws up under the player's wheel: the worse the vehicle suits the chunk, the more.
/// </summary>
public sealed class ChunkParticles : Component
{
    /// <summary>Frames of silence after a switch, so that the effect does not streak from where the old vehicle was.</summary>
    private const int FramesAfterSwitch = 2;

    private const int NoWheel = -1;

    public ParticleEmitter? particles;

    public bool useSpeedMultiplier;

    /// <summary>The share of the emission, by the vehicle's speed share on the chunk.</summary>
    public Curve speedMultiplierFactor = Curve.Linear(0, 1, 1, 0);

    /// <summary>The wheel that it follows; -1 for none.</summary>
    public int wheelIndex = NoWheel;

    private float pariclesRateOverTime;
    private float pariclesRateOverDistance;
    private bool inited;
    private int ignoreFrames;

    public void Init()
    {
        if (inited)
            return;
        inited = true;
        particles ??= Get<ParticleEmitter>();
        if (particles is null)
            return;
        particles.playsAtStart = false;
        particles.emitting = false;
        (pariclesRateOverTime, pariclesRateOverDistance) = (particles.rate, particles.rateOverDistance);
    }

    /// <param name="ignoreMove">A vehicle has just been switched in: stay silent for a couple of frames.</param>
    public void Enable(CarType vehicle, float speedMultiplier, bool ignoreMove)
    {
        Init();
        if (particles is null)
            return;
        if (ignoreMove)
        {
            ignoreFrames = FramesAfterSwitch;
            particles.emitting = false;
        }

        var share = useSpeedMultiplier ? speedMultiplierFactor.Evaluate(speedMultiplier) : 1;
        particles.rate = Scalar.Blend(0, pariclesRateOverTime, share);
        particles.rateOverDistance = Scalar.Blend(0, pariclesRateOverDistance, share);
        if (FollowsWheelOf(vehicle))
            particles.Transform.Position = vehicle.GetWheelParticlePos(wheelIndex);
    }

    public void UpdateParticles(CarType vehicle)
    {
        if (ignoreFrames > 0)
        {
            ignoreFrames--;
            return;
        }
        if (particles is null || !FollowsWheelOf(vehicle))
            return;

        if (!particles.IsPlaying)
            particles.Play();
        particles.emitting = true;
        particles.Transform.Position = vehicle.GetWheelParticlePos(wheelIndex);
    }

    public void Disable()
    {
        Init();
        particles?.emitting = false;
    }

    protected override void OnCreate() => Init();

    private bool FollowsWheelOf(CarType vehicle) => wheelIndex != NoWheel && wheelIndex < vehicle.WheelTrans.Count;
}
