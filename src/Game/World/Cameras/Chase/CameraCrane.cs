using static Vaulters.World.CameraMove;

namespace Vaulters.World;

/// <summary>
/// The chase rig's framings look steeply down and often aside, and on an upright screen that hides the target. This object hangs at the
/// end of the rig's boom, carries the camera, and swings it round the followed point until the way ahead is back in the picture.
/// </summary>
public sealed class CameraCrane : Component
{
    private const float EaseRate = 4;

    /// <summary>
    /// Degrees that the view looks down in flight while the player holds; it only partly follows the rig's dips from there.
    /// </summary>
    private const float FlightPitch = 22;
    private const float RigFlightPitch = 40;
    private const float FollowedDip = 0.25f;

    /// <summary>The share of the rig's turn taken back in the air, so that both the vehicle's flank and the target show.</summary>
    private const float TurnAhead = 0.5f;

    /// <summary>Near enough to the thrown driver that the empty vehicle trailing him drops out below the picture.</summary>
    private const float ThrownReach = 0.45f;

    /// <summary>Holds the thrown driver a little above the middle, so that a vehicle still close below him clears the bars.</summary>
    private const float ThrownTilt = -3;

    /// <summary>Degrees that the menu looks down on a flying hero, as it looks down on a vehicle.</summary>
    private const float HeroMenuPitch = 18;
    private const float HeroMenuTilt = 0;
    private const float HeroMenuReach = 1.6f;
    private const float HeroLeapTilt = 0;
    private const float HeroLeapReach = 1.6f;

    private const float VehicleRadius = 2.4f;
    private const float RiseOverVehicle = 24;

    /// <summary>Degrees by which the ramp's framing looks down past the top of a load onto the driver's seat.</summary>
    private const float PastTheLoad = 8;

    /// <summary>
    /// Metres that the lens keeps in front of a solid part of the world between it and the followed point, and the nearest it comes.
    /// Shares of the way a second by which it comes in before one, and goes back out once it is clear.
    /// </summary>
    private const float InFrontOfSolids = 0.8f;
    private const float NearestToFollowed = 2.5f;
    private const float ComeInRate = 12;
    private const float GoOutRate = 2;

    /// <summary>Triggers, the players' own parts and loose props along the line of sight are passed through, a few at most.</summary>
    private const int MostLooksPast = 6;
    private const float LookPastStep = 0.05f;

    public CameraMove rig = null!;

    private Shot shot;

    /// <summary>The share of the framing's distance that is clear of solids, eased.</summary>
    private float clearShare = 1;
    private (RearWheelDrive? Vehicle, float? Line) load;

    /// <summary>Where the two are, once the driver has been thrown out.</summary>
    private static (Vector3 Driver, Vector3 Vehicle)? Parted =>
        NewCarCounterManager.InstanceOrNull?.CarScript.OrNull() is { } vehicle
        && vehicle.ragdollController.OrNull() is { } driver && (driver.ragdollEnabled || driver.physicRagdollEnabled)
            ? (driver.position, vehicle.Transform.Position)
            : null;

    protected override void OnCreate() => Take(Goal());

    protected override void OnLateFrame()
    {
        var (goal, share) = (OverVehicle(Goal()), EaseRate * Time.RealDelta);
        Take(new(
            Scalar.Blend(shot.Drop, goal.Drop, share),
            Scalar.Blend(shot.Tilt, goal.Tilt, share),
            Scalar.BlendAngle(shot.Turn, goal.Turn, share),
            Scalar.Blend(shot.Reach, goal.Reach, share)));
    }

    /// <summary>Stands back to hold the crashing vehicle in the picture too, for as long as it is near its driver.</summary>
    private static float LandingReach()
    {
        const float Closest = 1.2f, Farthest = 1.8f, PerMetreApart = 0.2f, LeftBehind = 18;

        var apart = Parted is var (driver, vehicle) ? Vector3.Distance(driver, vehicle) : 0;
        return apart < LeftBehind ? MathF.Min(Farthest, Closest + apart * PerMetreApart) : Closest;
    }

    private Shot Goal()
    {
        var view = -rig.Transform.Up;
        var pitch = 90 - Vector3.Angle(view, Vector3.Down);
        var toAhead = -MathF.Atan2(view.X, view.Z) * Scalar.RadiansToDegrees;

        return rig.cameraState switch
        {
            // The rig looks almost straight down on a flying hero before his leap, onto the top of his head: the menu shows him as it
            // shows a vehicle, from behind and a little above, standing clear of the cards below.
            State.start when Variants.Current.IsFlyingFigure => new(Drop: pitch - HeroMenuPitch, HeroMenuTilt, Reach: HeroMenuReach),
            State.start or State.startLiveOps or State.afterClick => new(Drop: 7, Tilt: -1.5f, Reach: 1.2f),
            State.downhill => OverTheLoad(new(Drop: 10, Tilt: 21, Reach: NewCarCounterManager.Instance.ItsWideVehicle() ? 1.05f : 0.8f)),
            // The boom is short at a flying hero's leap, as it is in the menu: the lens stands back, so that he does not fill the
            // bottom of the picture, over the lesson that tells how to fly.
            State.beforeJump or State.jump when Variants.Current.IsFlyingFigure =>
                new(Drop: 16, Tilt: HeroLeapTilt, Turn: toAhead * TurnAhead, Reach: HeroLeapReach),
            State.beforeJump or State.jump => new(Drop: 16, Tilt: 6, Turn: toAhead * TurnAhead, Reach: 0.9f),
            // A flying hero's flight is framed as it is after he leaves his disc, whether the rig calls it a flight or a landing.
            State.flying when Variants.Current.IsFlyingFigure => Landing(pitch, toAhead),
            State.flying when Parted is null =>
                new(Drop: pitch - FlightPitch - (pitch - RigFlightPitch) * FollowedDip, Tilt: 0, toAhead * TurnAhead, Reach: 0.8f),
            State.flying => new(Drop: pitch - FlightPitch - (pitch - RigFlightPitch) * FollowedDip, ThrownTilt, toAhead * TurnAhead,
                ThrownReach),
            State.finish when FinishTarget.IsDone && !FinishTarget.IsShredding => new(Drop: pitch - 28, Tilt: 0, Reach: 6),
            State.finish => new(Drop: 36, Tilt: 2),
            _ => Landing(pitch, toAhead),
        };
    }

    private static Shot Landing(float pitch, float toAhead) => new(Drop: pitch - 32, Tilt: 7, Turn: toAhead * 0.85f, LandingReach());

    /// <summary>The empty vehicle trails its thrown driver, often right through the line of sight. Then the camera looks over it.</summary>
    private Shot OverVehicle(Shot goal)
    {
        if (Parted is not var (driver, vehicle))
            return goal;

        var (sight, offset) = (PoseOf(goal).Position - driver, vehicle - driver);
        var along = Vector3.Dot(offset, sight) / sight.LengthSquared();
        var isInTheWay = along is > 0.1f and < 1.1f && Vector3.Distance(offset, sight * along) < VehicleRadius;
        return isInTheWay ? goal with { Drop = goal.Drop - RiseOverVehicle, Tilt = goal.Tilt + RiseOverVehicle / 3 } : goal;
    }

    /// <summary>
    /// A heaped load or a towed caravan stands so high behind the driver that the low framing of the ramp sees little of him over it.
    /// Then the camera comes up until it looks down past the top of the load onto his seat.
    /// </summary>
    private Shot OverTheLoad(Shot goal)
    {
        if (NewCarCounterManager.InstanceOrNull?.CarScript.OrNull() is not { ragdollController: { } driver } vehicle)
            return goal;

        var seat = driver.Transform.LocalPosition;
        if (load.Vehicle != vehicle)
            load = (vehicle, LoadLine(vehicle, seat));
        if (load.Line is not { } line)
            return goal;

        var sight = vehicle.Transform.PointToLocal(PoseOf(goal).Position) - seat;
        var seen = MathF.Atan2(sight.Y, new Vector2(sight.X, sight.Z).Length()) * Scalar.RadiansToDegrees;
        return goal with { Drop = goal.Drop - MathF.Max(0, line + PastTheLoad - seen) };
    }

    /// <summary>Degrees above the vehicle's floor of the steepest line from the driver's seat back over what it carries or tows.</summary>
    private static float? LoadLine(RearWheelDrive vehicle, Vector3 seat)
    {
        var carried = vehicle.Owner.GetAllInChildren<Trailer>().Select(trailer => trailer.Owner)
            .Concat(vehicle.Owner.GetAllInChildren<EnableAllColliders>().Select(cargo => cargo.Owner));
        float? steepest = null;
        foreach (var visual in carried.SelectMany(piece => piece.GetAllInChildren<MeshVisual>()))
        {
            foreach (ref readonly var vertex in visual.mesh!.Vertices)
            {
                var back = seat - vehicle.Transform.PointToLocal(visual.Transform.PointToWorld(vertex.Position));
                if (back.Z > 0)
                    steepest = MathF.Max(steepest ?? float.MinValue, MathF.Atan2(-back.Y, back.Z) * Scalar.RadiansToDegrees);
            }
        }

        return steepest;
    }

    private void Take(Shot next)
    {
        shot = next;
        var (position, rotation) = PoseOf(shot);
        Transform.SetPose(ClearOfSolids(position), rotation);
    }

    /// <summary>
    /// A drawn ramp that rises behind the vehicle, a hillside or a house can come between the framing and the followed point. Then
    /// the lens comes in along its line, to stand in front of it, and goes back out once the way is clear.
    /// </summary>
    private Vector3 ClearOfSolids(Vector3 position)
    {
        var followed = Followed;
        var distance = Vector3.Distance(followed, position);
        if (distance <= NearestToFollowed)
            return position;

        var clear = FirstSolid(followed, position, distance) is { } solid
            ? MathF.Max(NearestToFollowed, solid - InFrontOfSolids) / distance
            : 1;
        var rate = clear < clearShare ? ComeInRate : GoOutRate;
        clearShare = Time.RealDelta > 0 ? Scalar.Blend(clearShare, clear, MathF.Min(1, rate * Time.RealDelta)) : clear;
        clearShare = MathF.Min(clearShare, 1);
        return followed + (position - followed) * clearShare;
    }

    /// <summary>How far from the followed point towards the lens the first solid part of the world stands, if one does.</summary>
    private static float? FirstSolid(Vector3 from, Vector3 to, float distance)
    {
        var direction = (to - from) / distance;
        var travelled = 0f;
        for (var look = 0; look < MostLooksPast && travelled < distance; look++)
        {
            if (!PhysicsWorld.CastRay(from + direction * travelled, direction, out var hit, distance - travelled))
                return null;

            travelled += hit.Distance;
            if (IsSolidWorld(hit.Collider))
                return travelled;
            travelled += LookPastStep;
        }

        return null;
    }

    /// <summary>What never moves out of the way: the ground, ramps and buildings, not triggers, props or the players' own parts.</summary>
    private static bool IsSolidWorld(Collider collider) =>
        !collider.IsTrigger && !RearWheelDrive.IsPlayers(collider.Owner) && collider.GetInParents<Body>() is null or { IsKinematic: true };

    private Vector3 Followed
    {
        get
        {
            var boom = Transform.Parent!;
            return boom.Position + boom.Forward * boom.LocalPosition.Length();
        }
    }

    private (Vector3 Position, Quaternion Rotation) PoseOf(Shot view)
    {
        var boom = Transform.Parent!;
        var length = boom.LocalPosition.Length();
        var swung = Quaternion.FromEuler(0, view.Turn, 0) * boom.Rotation * Quaternion.FromEuler(-view.Drop, 0, 0);
        var followed = boom.Position + boom.Forward * length;
        return (followed + swung * Vector3.Back * length * view.Reach, swung * Quaternion.FromEuler(-view.Tilt, 0, 0));
    }

    /// <param name="Drop">Degrees swung down towards the horizon.</param>
    /// <param name="Tilt">Degrees below the middle of the picture at which the followed point is seen.</param>
    /// <param name="Turn">Degrees swung round the upright.</param>
    /// <param name="Reach">The distance from the followed point, in lengths of the boom.</param>
    private readonly record struct Shot(float Drop, float Tilt, float Turn = 0, float Reach = 1);
}
