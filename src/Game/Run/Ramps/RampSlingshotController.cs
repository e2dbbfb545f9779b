namespace Vaulters.Run;

/// <summary>Launches the vehicle from a sling: the player drags down to stretch it and lets go to shoot.</summary>
public sealed class RampSlingshotController : SceneSingleton<RampSlingshotController>
{
    /// <summary>The share of the way from the press to the bottom of the screen that is a full pull.</summary>
    private const float PullRangeShare = 0.66f;
    /// <summary>The sling stretches this many pixels by itself, so that a mere tap still shoots.</summary>
    private const float FreePull = Screen.Height * 0.075f;
    private const float FreePullRate = 8;
    private const float ReleaseClipSpeed = 0.333f;
    private const float GuardSeconds = 2;
    private const float GuardLeap = 5;

    public Transform slingshotHandleTrans = null!;
    /// <summary>Metres that the vehicle moves back at a full pull.</summary>
    public float deltaMove = 3.8f;
    /// <summary>The clip that follows the finger; it must be the default one.</summary>
    public string pullAnimName = "Pull";
    /// <summary>The stem of the four release clips, which end in 25, 50, 75 and 100.</summary>
    public string releaseAnimName = "Release";

    [RunTime] public RearWheelDrive? carOnSlingshot;

    private ClipPlayer anim = null!;
    private bool pointerDown;
    private float pressHeight;
    private float mouseDownPosAnim;
    private Vector3 carPos0;

    /// <summary>From 0 to 100.</summary>
    public int slingshotPercentagePower { get; private set; }

    /// <summary>From the start of the run until the shot.</summary>
    public bool slingshotEnabled { get; private set; }

    public void HandleGameplayStart() => slingshotEnabled = true;

    public string GetReleasePostfix() => slingshotPercentagePower switch
    {
        <= 25 => "25",
        <= 50 => "50",
        <= 75 => "75",
        _ => "100",
    };

    protected override void OnStart()
    {
        anim = Require<ClipPlayer>();
        GameManager.Instance.OnGameplayStart += HandleGameplayStart;
    }

    protected override void OnDestroy() => GameManager.InstanceOrNull?.OnGameplayStart -= HandleGameplayStart;

    protected override void OnFrame()
    {
        if (!slingshotEnabled || !carOnSlingshot.Exists())
            return;

        if (!pointerDown && Pointer.WasPressed)
            (pointerDown, pressHeight, carPos0) = (true, Pointer.Position.Y, carOnSlingshot.Transform.Position);
        else if (Pointer.WasReleased)
            Shoot(carOnSlingshot);

        if (pointerDown)
            Pull(carOnSlingshot);
    }

    private void Pull(RearWheelDrive car)
    {
        mouseDownPosAnim = Scalar.Blend(mouseDownPosAnim, FreePull, Time.Delta * FreePullRate);
        var share = Scalar.Fraction(0, pressHeight * PullRangeShare, mouseDownPosAnim + pressHeight - Pointer.Position.Y);
        slingshotPercentagePower = Scalar.RoundToInt(share * 100);
        anim.Play();
        anim[pullAnimName].NormalizedTime = share;
        car.Transform.Position = carPos0 + Vector3.Back * deltaMove * share;
    }

    private void Shoot(RearWheelDrive car)
    {
        var clip = releaseAnimName + GetReleasePostfix();
        anim[clip].Speed = ReleaseClipSpeed;
        anim.Play(clip);
        slingshotEnabled = pointerDown = false;
        car.SlingshotShoot(slingshotPercentagePower);
        StartSequence(FixCarPosCor(car.Rigid, car.Rigid.Position.Z - slingshotHandleTrans.Position.Z));
        Enabled = false;
    }

    /// <summary>Keeps the vehicle from being overtaken by the handle as it snaps forward.</summary>
    private IEnumerable<Wait> FixCarPosCor(Body car, float targetDeltaZ)
    {
        for (var end = Time.Now + GuardSeconds; Time.Now < end && car.Exists();)
        {
            if (car.Position.Z - slingshotHandleTrans.Position.Z < targetDeltaZ)
                car.MoveTo(car.Position + Vector3.Forward * GuardLeap);
            yield return Wait.Frame;
        }
    }
}
