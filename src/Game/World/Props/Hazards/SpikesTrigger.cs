namespace Vaulters.World;

/// <summary>
/// Catches the vehicle, tears its parts off, pins it and ends the run. Spikes on a moving obstacle carry it for a lap first.
/// </summary>
public sealed class SpikesTrigger : Component
{
    private const float StoppedSpeed = 0.5f;
    private const float FirstBraking = 20;
    private const float HardestBraking = 35;
    private const float BrakingGainPerFrame = 0.1f;

    /// <summary>The vehicle is caught on spikes, which will end its run.</summary>
    public static bool IsOnSpikes;

    public List<SfxManager.ClipType> clipsOnTrigger = [];
    public Vector2 clipsPitchRandom = TriggerSound.UsualPitchRange;

    private bool isOnTrigger;
    private float gameEndDelay = -1;

    protected override void OnCreate() => IsOnSpikes = false;

    protected override void OnStart()
    {
        if (Owner.Parent?.Get<ObstacleMove>() is { } mover)
            gameEndDelay = 2 * mover.AnimationTime;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (isOnTrigger || other.Vehicle is not { Rigid.IsKinematic: false } vehicle)
            return;

        IsOnSpikes = isOnTrigger = true;
        vehicle.GetInChildren<CarDamageController>()?.DetachAllParts(Transform.Position);
        vehicle.Rigid.UsesGravity = false;
        StartSequence(Impale(vehicle));
    }

    protected override void OnTriggerExited(Collider other)
    {
        // A pinned vehicle cannot get away: letting go of it now would leave the run without an end.
        if (!isOnTrigger || other.Vehicle is not { Rigid.IsKinematic: false } vehicle)
            return;

        vehicle.Rigid.UsesGravity = true;
        StopAllSequences();
        IsOnSpikes = isOnTrigger = false;
    }

    private static IEnumerable<Wait> Brake(Body body)
    {
        var braking = FirstBraking;
        do
        {
            body.Velocity = Vector3.Blend(body.Velocity, Vector3.Zero, Time.Delta * braking);
            if (braking <= HardestBraking)
                braking += BrakingGainPerFrame;

            yield return Wait.Frame;
        }
        while (body.Velocity.Length() > StoppedSpeed);
    }

    private IEnumerable<Wait> Impale(RearWheelDrive vehicle)
    {
        var body = vehicle.Rigid;
        var isCarried = gameEndDelay > 0;
        TriggerSound.Play(clipsOnTrigger, clipsPitchRandom);
        if (!isCarried)
            yield return Wait.For(Brake(body));

        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.IsKinematic = true;
        vehicle.Transform.SetParent(Transform);
        if (isCarried)
            yield return Wait.Seconds(gameEndDelay);

        IsOnSpikes = isOnTrigger = false;
        vehicle.DoEndGame(false);
    }
}
