namespace Vaulters.World;

/// <summary>Plays a prop's clip at the start, or once when the driver, seated or thrown, enters its trigger.</summary>
public sealed class AnimController : Component
{
    public string animName = PassingScenery.ClipName;
    public string queuedAnimName = "";
    public bool playOnStart;
    public bool playQueuedAnim;
    public bool setSpeed;
    public float animSpeed;
    public bool setOffset;
    /// <summary>Seconds into the clip.</summary>
    public float animOffset;
    public bool playOnTrigger;
    /// <summary>Plays the clip for one frame at the start, so that the prop waits in its first pose.</summary>
    public bool fixFirstFrameBug;

    private ClipPlayer Anim => field ??= Require<ClipPlayer>();

    public void PlayAnim()
    {
        Anim.Play(animName);
        playOnTrigger = false;
    }

    protected override void OnStart()
    {
        if (setSpeed)
            Anim[animName].Speed = animSpeed;
        if (setOffset)
            Anim[animName].Time = animOffset;
        if (fixFirstFrameBug)
            StartSequence(TakeFirstPose());
        if (playOnStart)
            Anim.Play(animName);
        if (playQueuedAnim)
            Anim.Queue(queuedAnimName);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (playOnTrigger && !Anim.IsPlaying && (other.IsMannedVehicle || other.IsDriver))
            PlayAnim();
    }

    private IEnumerable<Wait> TakeFirstPose()
    {
        Anim.Play(animName);
        yield return Wait.EndOfFrame;
        Anim.Stop();
    }
}
