namespace Vaulters.World;

/// <summary>Throws the vehicle back up.</summary>
public sealed class TrampolineTrigger : Component
{
    private const float SinkSeconds = 0.075f;
    private const float RestSeconds = 1;
    private const float SpinFactor = 2;

    /// <summary>Metres a second downwards below which the vehicle is taken to lie on the sheet rather than fall onto it.</summary>
    private const float SlowestFall = 2;

    /// <summary>The share of the falling speed that is given back.</summary>
    public float trampolinePower = 1;
    /// <summary>Speed, in m/s, added the way the vehicle points.</summary>
    public float trampolineForwardFactor = 1;
    /// <summary>Speed, in m/s, added the way the trampoline faces.</summary>
    public float constantVelocityToAdd = 8;
    public List<SfxManager.ClipType> clipsOnTrigger = [];
    public Vector2 clipsPitchRandom = TriggerSound.UsualPitchRange;

    protected override void OnTriggerEntered(Collider other)
    {
        // Several of the vehicle's colliders may enter in one step, and only the first counts. Only those on its own body do: an
        // unhitched trailer left lying on the sheet would otherwise throw the vehicle up again, wherever it is, each time the
        // trampoline is ready once more.
        // Nor is one that lies on the sheet thrown up again each time: only a fall is given back.
        if (other.Vehicle is { } vehicle && other.Body == vehicle.Rigid && vehicle.Rigid.Velocity.Y < -SlowestFall
            && Require<Collider>() is { Enabled: true } trigger)
            StartSequence(Bounce(vehicle, trigger));
    }

    private IEnumerable<Wait> Bounce(RearWheelDrive vehicle, Collider trigger)
    {
        var body = vehicle.Rigid;
        var bounce = body.Velocity * new Vector3(1, -trampolinePower, 1)
            + Transform.Up * constantVelocityToAdd
            + vehicle.Transform.Forward * trampolineForwardFactor;
        trigger.Enabled = false;
        Get<ClipPlayer>()?.Play();
        body.AngularVelocity *= SpinFactor;
        yield return Wait.Seconds(SinkSeconds);

        TriggerSound.Play(clipsOnTrigger, clipsPitchRandom);
        body.Velocity = bounce;
        yield return Wait.Seconds(RestSeconds);

        trigger.Enabled = true;
    }
}
