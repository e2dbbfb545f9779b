namespace Vaulters.Modes;

/// <summary>
/// The flag at the end of a side-view level. It rides up and down its pole with the car until the car hits it, and the height of the
/// highest hit wins one to three stars, by three markers on the pole.
/// </summary>
public sealed class FinishFlag2D : Component
{
    /// <summary>Stars won in this run.</summary>
    public static int ReachedStars;

    /// <summary>Cycles a second through <see cref="flagFrames"/>.</summary>
    public float flagFrameSpeed = 1;
    /// <summary>The poses of a waving flag, shown one at a time.</summary>
    public List<SceneObject> flagFrames = [];
    public float flagMoveSpeed = 5;
    /// <summary>The flag that slides; its parent is what heights are measured in.</summary>
    public Transform? flagParent;
    public float minLocalFlagY;
    public float maxLocalFlagY = 100;
    public Transform positionStar1 = null!;
    public Transform positionStar2 = null!;
    public Transform positionStar3 = null!;
    public List<AnimatedObject> animsStar1 = [];
    public List<AnimatedObject> animsStar2 = [];
    public List<AnimatedObject> animsStar3 = [];

    private Transform? targetParent;
    private float? highestHit;
    private bool useFlagFrames;
    private bool useMoveAnim;
    private float steepFactor;
    private float timeFactor;

    /// <param name="overrideByStarPos">Once hit, the flag stays at the highest hit instead of following the car.</param>
    public float GetLocalTargetY(bool overrideByStarPos)
    {
        if (overrideByStarPos && highestHit is { } hit)
            return hit;

        var frame = flagParent.OrNull()?.Parent ?? Transform;
        var car = targetParent.OrNull()?.Position ?? Vector3.Zero;
        return Scalar.Clamp(frame.PointToLocal(car).Y, minLocalFlagY, maxLocalFlagY);
    }

    protected override void OnCreate() => ReachedStars = 0;

    protected override void OnStart()
    {
        ReachedStars = 0;
        FinishFlagTrigger2D.OnFlagHittedEvent += HandleFlagHitted;
        FinishFlagTrigger2D.OnFlagForceStarsEvent += HandleForceStars;
        targetParent = CarController.Instance?.Trans;
        useFlagFrames = flagFrames.Count > 0;
        steepFactor = useFlagFrames ? 1f / flagFrames.Count : 0;
        useMoveAnim = flagParent.Exists() && targetParent.Exists();
        Enabled = useFlagFrames || useMoveAnim;
    }

    protected override void OnDestroy()
    {
        FinishFlagTrigger2D.OnFlagHittedEvent -= HandleFlagHitted;
        FinishFlagTrigger2D.OnFlagForceStarsEvent -= HandleForceStars;
    }

    protected override void OnFrame()
    {
        if (useFlagFrames)
            Wave();
        if (!useMoveAnim)
            return;

        var flag = flagParent!;
        var y = Scalar.Blend(flag.LocalPosition.Y, GetLocalTargetY(true), Time.Delta * flagMoveSpeed);
        flag.LocalPosition = flag.LocalPosition with { Y = y };
    }

    private void Wave()
    {
        timeFactor += Time.Delta * flagFrameSpeed;
        if (timeFactor > 0.99999f)
            timeFactor = 0.00001f;
        for (var i = 0; i < flagFrames.Count; i++)
            flagFrames[i].SetActive(timeFactor >= i * steepFactor && timeFactor < (i + 1) * steepFactor);
    }

    private void HandleFlagHitted()
    {
        if (ReachedStars == 3)
            return;

        var height = GetLocalTargetY(false);
        if (highestHit is not { } highest || height > highest)
            highestHit = height;

        var stars = highestHit >= positionStar3.LocalPosition.Y ? 3
            : highestHit >= positionStar2.LocalPosition.Y ? 2
            : highestHit >= positionStar1.LocalPosition.Y ? 1
            : 0;
        HandleForceStars(stars);
    }

    private void HandleForceStars(int stars)
    {
        if (ReachedStars == 3 || stars <= ReachedStars || stars is < 1 or > 3)
            return;

        ReachedStars = stars;
        List<AnimatedObject>[] anims = [animsStar1, animsStar2, animsStar3];
        for (var star = stars; star >= 1; star--)
        {
            foreach (var anim in anims[star - 1])
                anim.Enable();
        }
    }
}
