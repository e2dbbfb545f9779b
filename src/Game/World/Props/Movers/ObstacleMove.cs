namespace Vaulters.World;

/// <summary>Moves its object to and fro, slowing into each end.</summary>
public sealed class ObstacleMove : Component
{
    private static readonly Curve curve = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>The far end, read once at the start.</summary>
    public Transform endPosTrans = null!;
    /// <summary>Seconds for one way.</summary>
    public float animationTime = 1;

    private Vector3 startPos;
    private Vector3 endPos;
    private bool goToStart;
    private float currentTime;

    public float AnimationTime => animationTime;

    protected override void OnStart()
    {
        if (Get<Body>() is { } body)
            (body.UsesGravity, body.IsKinematic) = (false, true);

        (startPos, endPos) = (Transform.Position, endPosTrans.Position);
    }

    protected override void OnFrame()
    {
        currentTime += Time.Delta;
        if (currentTime > animationTime)
            (currentTime, goToStart) = (0, !goToStart);

        var blend = curve.Evaluate(animationTime > 0 ? currentTime / animationTime : 0);
        Transform.Position = goToStart ? Vector3.Blend(endPos, startPos, blend) : Vector3.Blend(startPos, endPos, blend);
    }
}
