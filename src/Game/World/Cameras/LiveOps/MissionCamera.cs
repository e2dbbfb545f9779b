namespace Vaulters.World;

/// <summary>
/// Takes the picture over from the chase camera when there is more to see than the vehicle: the whole puzzle from the side while the ramp
/// is drawn, and the heap of the target once it has come down. Until then the chase lens's <see cref="SmashShot"/> shows the
/// driver smashing through it.
/// </summary>
public sealed class MissionCamera : Component
{
    /// <summary>Seconds of real time from the hit for which the smash is seen round the driver.</summary>
    private const float SmashSeconds = 1.6f;

    /// <summary>Where the puzzle is seen from while the ramp is drawn, and the Euler angles of that view.</summary>
    public Vector3 sideViewpoint;
    public Vector3 sideView;

    /// <summary>Where the camera stands from the target once it is hit.</summary>
    public Vector3 smashOffset;

    /// <summary>The field of view of these pictures, in degrees.</summary>
    public float fieldOfView = 60;

    /// <summary>From 0 for the chase camera's picture to 1 for this one's.</summary>
    private float share = 1;
    private float sinceHit;
    private Transform? target;

    protected override void OnStart() => target = Stage.Find<LiveOpsTarget>()?.Transform;

    protected override void OnLateFrame()
    {
        var won = LiveOpsManager.Instance.win;
        sinceHit = won ? sinceHit + Time.RealDelta : 0;
        var shown = won ? sinceHit > SmashSeconds : !GameManager.inGameplay;
        share = LensTakeover.Swoop(share, shown);
        if (share == 0 || Camera.Main is not { } camera)
            return;

        var pose = won && target.Exists()
            ? (target.Position + smashOffset, Quaternion.Looking(-smashOffset + Vector3.Up * 10))
            : LensTakeover.Side(sideViewpoint, sideView, camera.mirrored);
        LensTakeover.Blend(camera, pose, fieldOfView, share);
        if (!shown && GameManager.inGameplay)
            KeepPlayerInView(camera.Transform);
    }

    /// <summary>
    /// Halfway between the side view and the chase lens, both pictures look past the player at open sea; on the way down to the
    /// run the lens looks at him instead, most of all halfway.
    /// </summary>
    private void KeepPlayerInView(Transform lens)
    {
        if (NewCarCounterManager.InstanceOrNull?.CarScript.OrNull() is not { } player)
            return;

        var toPlayer = player.Transform.Position - lens.Position;
        if (toPlayer != Vector3.Zero)
            lens.Rotation = Quaternion.BlendArc(lens.Rotation, Quaternion.Looking(toPlayer), MathF.Sin(share * MathF.PI));
    }
}
