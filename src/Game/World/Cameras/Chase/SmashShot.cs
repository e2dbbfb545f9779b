namespace Vaulters.World;

/// <summary>
/// The chase rig follows the driver into the target, from where the smash is a wall of pieces. Once the run is won (or the
/// drawn ramp's mission), this pulls the camera out and up to where the target is seen coming down round its driver, with the
/// middle of the picture between the two, but never farther from him than keeps him large: a big target seen whole shrinks him
/// to a speck inside the heap. Of a few bearings round him it takes the first from which he is in clear sight and no big piece
/// stands close before the lens, rising above the heap or going round it rather than coming in among the pieces; the
/// <see cref="SightKeeper"/> clears what is left in the way.
/// It acts after the <see cref="CameraCrane"/>.
/// </summary>
public sealed class SmashShot : Component
{
    private const float PullOutSeconds = 0.8f;

    /// <summary>How much wider than the target the picture is.</summary>
    private const float Margin = 1.3f;

    /// <summary>How far the picture's middle lies from the driver towards the target's.</summary>
    private const float TargetShare = 0.5f;

    /// <summary>Metres of the scene that the picture is at most high where the driver is, so that he stays large in the heap.</summary>
    private const float TallestPicture = 12;

    /// <summary>
    /// Metres that the picture is at least high where the game follows the vehicle rather than its driver: it is several times his
    /// size, and from nearer it lies, tipped up or on its side, across the foot of the picture.
    /// </summary>
    private const float VehiclePicture = 18;

    /// <summary>How far from the middle of the picture the driver may be seen, as a share of its half height.</summary>
    private const float DriverOffMiddle = 0.35f;

    /// <summary>
    /// The thickness of the clear line kept from the lens to the driver, and how far out from him it begins: past the ground he
    /// lies on, and the pieces he lies among.
    /// </summary>
    private const float SightRadius = 0.4f;
    private const float SightStart = 1.5f;

    /// <summary>Metres round the lens kept free of anything solid, so that it is never inside a piece or pressed against one.</summary>
    private const float LensRoom = 1;

    /// <summary>
    /// A look through the picture that meets anything solid nearer the lens than this share of the way to the driver shows a slab
    /// over much of the heap.
    /// </summary>
    private const float NearShare = 0.55f;

    /// <summary>
    /// Metres nearer the lens than he is beyond which a loose piece, met by any look through the picture, is drawn over the heap
    /// round him rather than being part of it.
    /// </summary>
    private const float BeforeHim = 3;

    /// <summary>What the picture's looks are worth against a blocked view of the driver, or a lens among pieces.</summary>
    private const float Blocked = 100;

    /// <summary>How much better another bearing must be before the lens swings to it, and how fast it swings, in degrees a second.</summary>
    private const float BetterBy = 2;
    private const float SwingRate = 90;

    private const int FramesPerChoice = 6;

    /// <summary>
    /// Degrees down and round from the first choice, best first: steeply down onto the heap, so that the pieces tumbling up out of
    /// it come between the lens and the driver less often; then a little round, higher still, and from the other sides.
    /// </summary>
    private static readonly (float Down, float Round)[] Bearings =
        [(50, 0), (50, -40), (50, 40), (65, 0), (65, -70), (65, 70), (50, -110), (50, 110), (65, 180), (82, 0)];

    /// <summary>Where in the picture, as shares of its half width and half height, the looks for big pieces go.</summary>
    private static readonly Vector2[] Looks =
    [
        .. from x in new[] { -0.85f, -0.45f, 0, 0.45f, 0.85f } from y in new[] { -0.9f, -0.6f, -0.3f, 0, 0.3f, 0.6f, 0.9f } select new Vector2(x, y),
    ];

    private Bounds? target;
    private float watched;
    private int bearing = -1;
    private int sinceChoice;
    private Quaternion? view;
    private readonly List<Body> inTheWay = [];

    /// <summary>The level's target has been smashed, or the drawn ramp's.</summary>
    private static bool IsWon =>
        GameManager.win || (GameManager.liveOps && LiveOpsManager.ItsLiveOpsType(LiveOpsEnumType.DrawMode) && LiveOpsManager.Instance.win);

    private static RearWheelDrive? Vehicle => NewCarCounterManager.InstanceOrNull?.CarScript.OrNull();

    private static RagdollController? Driver => Vehicle?.ragdollController.OrNull();

    /// <summary>Where the one who crashed is: the driver, or the vehicle where the game follows that and he is only its load.</summary>
    private static Vector3 Crashed(RagdollController driver) =>
        Variants.Current.IsVehicleCentred && Vehicle is { } vehicle ? vehicle.Transform.Position : driver.position;

    internal static Quaternion ViewFrom(int bearing) => Quaternion.FromEuler(Bearings[bearing].Down, 2 + Bearings[bearing].Round, 0);

    protected override void OnLateFrame()
    {
        if (!IsWon)
        {
            if (bearing >= 0)
                Get<SightKeeper>()?.Clear([]);
            (target, watched, bearing, sinceChoice, view) = (null, 0, -1, 0, null);
            return;
        }

        if ((target ??= TargetBounds()) is not { } bounds)
            return;

        var opening = Require<Camera>().HalfOpening((float)Screen.Width / Screen.Height);
        var driver = Driver;
        if (driver is null)
            bearing = 0;
        else if (bearing < 0 || ++sinceChoice >= FramesPerChoice)
        {
            sinceChoice = 0;
            bearing = Choose(bounds, Crashed(driver), opening, collider => IsOwn(collider, driver), bearing);
        }

        var goal = ViewFrom(bearing);
        view = view is { } was ? Quaternion.RotateTowards(was, goal, SwingRate * Time.RealDelta) : goal;

        // In real time, since the hit is shown in slow motion.
        watched += Time.RealDelta;
        var weight = 1 - MathF.Pow(1 - MathF.Min(1, watched / PullOutSeconds), 3);
        var position = driver is null ? Whole(bounds, view.Value, opening) : Frame(bounds, Crashed(driver), view.Value, opening);
        var rotation = Quaternion.BlendArc(Transform.Rotation, view.Value, weight);
        position = Vector3.Blend(Transform.Position, position, weight);
        Transform.SetPose(position, rotation);

        // Even the best bearing may look through pieces, as at a barn still standing round him: those alone are cleared away.
        if (driver is not null && sinceChoice == 0 && Get<SightKeeper>() is { } keeper)
        {
            inTheWay.Clear();
            Cost(Crashed(driver), position, rotation, opening, collider => IsOwn(collider, driver), inTheWay);
            keeper.Clear(inTheWay);
        }
    }

    private static bool IsOwn(Collider collider, RagdollController driver)
    {
        var part = collider.Transform;
        return RearWheelDrive.IsPlayers(collider.Owner) || part.IsWithin(driver.Transform) || part.IsWithin(driver.ragdollObject.Transform);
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

    private static float HalfWidth(Bounds bounds) => MathF.Max(bounds.Extents.X, bounds.Extents.Y * 0.8f) * Margin;

    /// <summary>Where the whole target is seen, when there is no driver to keep large.</summary>
    private static Vector3 Whole(Bounds bounds, Quaternion view, Vector2 opening) =>
        bounds.Centre - view * Vector3.Forward * (bounds.Extents.Z + HalfWidth(bounds) / MathF.Abs(opening.X));

    /// <summary>Where the lens stands to look along <paramref name="view"/> at the driver and the target round him.</summary>
    /// <param name="opening">The picture's half width and half height one metre ahead.</param>
    internal static Vector3 Frame(Bounds bounds, Vector3 seen, Quaternion view, Vector2 opening)
    {
        // Measured from the driver, along the view and across it.
        var forward = view * Vector3.Forward;
        var wholeTarget = bounds.Extents.Z + HalfWidth(bounds) / MathF.Abs(opening.X);
        var toTarget = bounds.Centre - seen;
        var ahead = Vector3.Dot(toTarget, forward);
        var distance = MathF.Min(wholeTarget - ahead * TargetShare, TallestPicture / 2 / opening.Y);
        if (Variants.Current.IsVehicleCentred)
            distance = MathF.Max(distance, VehiclePicture / 2 / opening.Y);
        var across = ((toTarget - forward * ahead) * TargetShare).LimitedTo(DriverOffMiddle * distance * opening.Y);
        return seen + (across / distance - forward).Normalized * distance;
    }

    /// <summary>
    /// The bearing from which the driver is seen best: the first of those that do least badly, unless the one taken now does
    /// nearly as well, so that the lens does not swing for every piece that tumbles past.
    /// </summary>
    /// <param name="isOwn">Whether a collider belongs to the driver or his vehicle, which never hide him.</param>
    internal static int Choose(Bounds bounds, Vector3 seen, Vector2 opening, Func<Collider, bool> isOwn, int taken = -1)
    {
        var (best, bestCost) = (0, float.MaxValue);
        var takenCost = float.MaxValue;
        for (var index = 0; index < Bearings.Length; index++)
        {
            var view = ViewFrom(index);
            var cost = Cost(seen, Frame(bounds, seen, view, opening), view, opening, isOwn);
            if (cost < bestCost)
                (best, bestCost) = (index, cost);
            if (index == taken)
                takenCost = cost;
        }

        return takenCost <= bestCost + BetterBy ? taken : best;
    }

    /// <summary>
    /// How badly the driver is seen from a lens: a lens among pieces, or a line to him that something solid crosses, is worth
    /// more than all of the picture; then each look through the picture that meets something close before the lens.
    /// </summary>
    /// <param name="inTheWay">Where to gather the loose pieces that did the harm, when the caller means to clear them.</param>
    internal static float Cost(
        Vector3 seen, Vector3 lens, Quaternion view, Vector2 opening, Func<Collider, bool> isOwn, List<Body>? inTheWay = null)
    {
        var cost = 0f;
        if (Meets(PhysicsWorld.SweepSphere(lens, LensRoom, Vector3.Zero, 0), isOwn, inTheWay))
            cost += Blocked;

        var (toLens, distance) = ((lens - seen).Normalized, Vector3.Distance(lens, seen));
        var sight = distance > SightStart
            ? PhysicsWorld.SweepSphere(seen + toLens * SightStart, SightRadius, toLens, distance - SightStart)
            : [];
        if (Meets(sight, isOwn, inTheWay))
            cost += Blocked;

        // Metres ahead of the lens, of him and of whatever each look meets first.
        var depth = Vector3.Dot(seen - lens, view * Vector3.Forward);
        foreach (var look in Looks)
        {
            var direction = view * new Vector3(look * opening, 1);
            var length = direction.Length();
            if (FirstSolid(lens, direction, (depth - BeforeHim) * length, isOwn) is { } hit
                && (hit.Body is not null || hit.Distance / length < depth * NearShare))
            {
                cost++;
                if (hit.Body is { } piece)
                    inTheWay?.Add(piece);
            }
        }

        return cost;
    }

    /// <summary>Whether anything solid other than his own is hit; all of those with a body are gathered when asked for.</summary>
    private static bool Meets(List<RayHit> hits, Func<Collider, bool> isOwn, List<Body>? inTheWay)
    {
        var meets = false;
        foreach (var hit in hits)
        {
            if (hit.Collider.IsTrigger || isOwn(hit.Collider))
                continue;

            meets = true;
            if (inTheWay is null)
                break;
            if (hit.Body is { } piece)
                inTheWay.Add(piece);
        }

        return meets;
    }

    /// <summary>What solid a ray meets within its length, looking past a few triggers and the players' own parts.</summary>
    private static RayHit? FirstSolid(Vector3 from, Vector3 direction, float length, Func<Collider, bool> isOwn)
    {
        const int MostLooksPast = 4;
        const float LookPastStep = 0.05f;

        direction = direction.Normalized;
        var travelled = 0f;
        for (var look = 0; look < MostLooksPast && travelled < length; look++)
        {
            if (!PhysicsWorld.CastRay(from + direction * travelled, direction, out var hit, length - travelled))
                return null;

            if (!hit.Collider.IsTrigger && !isOwn(hit.Collider))
                return hit;
            travelled += hit.Distance + LookPastStep;
        }

        return null;
    }
}
