namespace Vaulters.World;

/// <summary>A standing, animated figure that collapses into a rag-doll when the vehicle hits it.</summary>
public sealed class RagdollObstacle : Component
{
    private const float LeastSecondsBetweenClips = 1.3f;

    public ClipPlayer anim = null!;
    /// <summary>The index of the one clip to repeat; below 0, a random one each time.</summary>
    public int forceAnimId = -1;
    public string[] animationsName = [];
    /// <summary>The root of the bones.</summary>
    public SceneObject ragdollContainer = null!;
    /// <summary>The standing figure's body, destroyed when it collapses.</summary>
    public Body? rigid;
    /// <summary>The standing figure's trigger, whose object is destroyed when it collapses.</summary>
    public BoxCollider? trigger;
    public bool disableTrigger;

    [RunTime]
    public bool ragdollActivated;

    private List<Body> ragdollRigids = [];
    private List<Collider> ragdollColliders = [];
    /// <summary>The earliest time for the next clip, in seconds since the level loaded.</summary>
    private float animInterval;

    public void EnableRagdol()
    {
        if (!ragdollActivated)
            SetLimp(true);
    }

    public void DisableRagdol() => SetLimp(false);

    public void CallTrigger()
    {
        EnableRagdol();
        anim.Stop();
        rigid.OrNull()?.Destroy();
        trigger.OrNull()?.Owner.Destroy();
    }

    protected override void OnCreate()
    {
        ragdollRigids = ragdollContainer.GetAllInChildren<Body>(includeInactive: true);
        ragdollColliders = ragdollContainer.GetAllInChildren<Collider>(includeInactive: true);
        if (disableTrigger)
            trigger?.Owner.SetActive(false);

        DisableRagdol();
    }

    protected override void OnFrame()
    {
        if (ragdollActivated || Time.SinceLevelLoad <= animInterval || anim.IsPlaying)
            return;

        anim.Play(forceAnimId < 0 ? Dice.Pick(animationsName) : animationsName[forceAnimId]);
        animInterval = Time.SinceLevelLoad + LeastSecondsBetweenClips;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.IsOnCarLayer)
            CallTrigger();
    }

    private void SetLimp(bool limp)
    {
        ragdollActivated = limp;
        foreach (var body in ragdollRigids)
            body.IsKinematic = !limp;

        foreach (var collider in ragdollColliders)
            collider.Enabled = limp;
    }
}
