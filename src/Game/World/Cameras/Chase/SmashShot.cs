namespace Vaulters.World;

/// <summary>
/// The chase rig follows the driver into the target, from where the smash is a wall of pieces. Once the run is won (or the
/// drawn ramp's mission), this pulls the camera out and up to where the target is seen coming down round its driver, with the
/// middle of the picture between the two, but never farther from him than keeps him large: a big target seen whole shrinks him
/// to a speck inside the heap. It follows him, and comes in past any piece that would hide him; the <see cref="SightKeeper"/>
/// clears what is left in the way.
/// It acts after the <see cref="CameraCrane"/>.
/// </summary>
public sealed class SmashShot : Component
{
    private const float PullOutSeconds = 0.8f;

    /// <summary>How much wider than the target the picture is.</summary>
    private const float Margin = 1.3f;

    /// <summary>How far the picture's middle lies from the driver towards the target's.</summary>
    private const float TargetShare = 0.5f;

    /// <summary>Metres of the scene that the picture is at most high where the driver is, so that he stays a tenth of it tall.</summary>
    private const float TallestPicture = 18;

    /// <summary>How far from the middle of the picture the driver may be seen, as a share of its half height.</summary>
    private const float DriverOffMiddle = 0.35f;

    /// <summary>The thickness of the clear line kept from the lens to the driver, and the closest the lens comes to him.</summary>
    private const float SightRadius = 0.6f;
    private const float Closest = 6;

    /// <summary>Shares of the way a second by which the lens comes in before a piece, and goes back out once it has passed.</summary>
    private const float ComeInRate = 10;
    private const float GoOutRate = 1.5f;

    private Bounds? target;
    private float watched;
    private float? reach;

    /// <summary>Steeply down onto the heap, so that the pieces tumbling up out of it come between the lens and the driver less often.</summary>
    private static Quaternion View => Quaternion.FromEuler(50, 2, 0);

    /// <summary>The level's target has been smashed, or the drawn ramp's.</summary>
    private static bool IsWon =>
        GameManager.win || (GameManager.liveOps && LiveOpsManager.ItsLiveOpsType(LiveOpsEnumType.DrawMode) && LiveOpsManager.Instance.win);

    private static RagdollController? Driver => NewCarCounterManager.InstanceOrNull?.CarScript.OrNull()?.ragdollController.OrNull();

    protected override void OnLateFrame()
    {
        if (!IsWon)
        {
            (target, watched, reach) = (null, 0, null);
            return;
        }

        if ((target ??= TargetBounds()) is not { } bounds)
            return;

        // In real time, since the hit is shown in slow motion.
        watched += Time.RealDelta;
        var weight = 1 - MathF.Pow(1 - MathF.Min(1, watched / PullOutSeconds), 3);
        var position = Place(bounds, Driver, Require<Camera>().HalfOpening((float)Screen.Width / Screen.Height));
        Transform.SetPose(Vector3.Blend(Transform.Position, position, weight), Quaternion.BlendArc(Transform.Rotation, View, weight));
    }

    private static Bounds? TargetBounds()
    {
        if (Stage.Find<SceneTarget>() is { } target)
            return target.Get<MeshVisual>()?.Bounds;

        Bounds? pieces = null;
        // The intact target is put away at the hit; its pieces stand in its place.
        foreach (var piece in Stage.Find<LiveOpsTarget>(includeInactive: true)?.shatterParent.GetAllInChildren<MeshVisual>() ?? [])
            pieces = pieces?.Including(piece.Bounds) ?? piece.Bounds;
        return pieces;
    }

    /// <param name="opening">The picture's half width and half height one metre ahead.</param>
    private Vector3 Place(Bounds bounds, RagdollController? driver, Vector2 opening)
    {
        var (forward, halfWidth) = (View * Vector3.Forward, MathF.Max(bounds.Extents.X, bounds.Extents.Y * 0.8f) * Margin);
        var wholeTarget = bounds.Extents.Z + halfWidth / MathF.Abs(opening.X);
        if (driver is null)
            return bounds.Centre - forward * wholeTarget;

        // Measured from the driver, along the view and across it.
        var seen = driver.position;
        var toTarget = bounds.Centre - seen;
        var ahead = Vector3.Dot(toTarget, forward);
        var whole = wholeTarget - ahead * TargetShare;
        var distance = MathF.Min(whole, TallestPicture / 2 / opening.Y);
        var across = ((toTarget - forward * ahead) * TargetShare).LimitedTo(DriverOffMiddle * distance * opening.Y);
        var back = (across / distance - forward).Normalized;
        var clear = MathF.Max(Closest, MathF.Min(distance, ClearSight(driver, back, distance)));
        var last = reach ?? clear;
        reach = Scalar.Blend(last, clear, (clear > last ? GoOutRate : ComeInRate) * Time.RealDelta);
        return seen + back * reach.Value;
    }

    /// <summary>How far out from the driver the line back towards the lens stays clear of anything but himself.</summary>
    private static float ClearSight(RagdollController driver, Vector3 back, float distance)
    {
        foreach (var hit in PhysicsWorld.SweepSphere(driver.position, SightRadius, back, distance))
        {
            var part = hit.Collider.Transform;
            if (!hit.Collider.IsTrigger && !part.IsWithin(driver.Transform) && !part.IsWithin(driver.ragdollObject.Transform))
                return hit.Distance - SightRadius;
        }

        return distance;
    }
}
