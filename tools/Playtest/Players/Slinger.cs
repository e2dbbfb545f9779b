namespace Vaulters.Playtest.Players;

/// <summary>
/// Pulls the slingshot as a player who watches where the last car came down: it aims at the nearest parked car still whole, at an
/// angle that a thumb finds, and pulls harder or softer by how far the last shot fell short or long. Its hand wavers a little.
/// </summary>
internal sealed class Slinger(Tester tester)
{
    private const float LeastPull = 5;
    private const float LongestPull = 22;
    private const float Angle = 38;
    private const float AngleWaver = 4;
    private const float PullWaver = 0.05f;
    private const float FirstGuess = 0.6f;
    private const float ShotSeconds = 40;
    private const float UnseenTarget = 45;
    private const float StillSpeed = 0.5f;
    private const float PatienceWithAStillCar = 2.5f;
    private const float ViewReturnSeconds = 1;
    private const float TouchAreaTop = 360;
    private const float TouchAreaBottom = 200;

    private readonly SeededDice hand = new(tester.Options.Seed ?? 0);

    /// <summary>
    /// How far each car goes for the square of its stretch, as its last shot taught; unknown before the first. A player remembers it
    /// from one attempt to the next.
    /// </summary>
    private static readonly Dictionary<string, float> reachPerStretchSquared = [];

    /// <summary>Takes a picture of a named moment of a shot: the pull, the flight, the hit.</summary>
    public Action<string>? Picture { get; init; }

    /// <summary>Names the pictures.</summary>
    public string Place { get; set; } = "";

    private int shots;

    private static SlingshotController Slingshot => SlingshotController.Instance ?? throw new StepFailedException("There is no slingshot.");

    /// <summary>Shoots the cars of one attempt until the level is decided.</summary>
    public void PlayLevel()
    {
        tester.Until("the slingshot", () => IsDecided || SlingshotController.Instance is { CurrentCar: not null }, 20);

        // A player may take over a shot already in the air, the last car's too: it is watched to its end like one's own.
        if (!IsDecided && Slingshot.CurrentCar is { afterJump: true, Enabled: true } flown)
            WatchFlight(flown);

        // A pull that the band never takes (something over it takes the finger) would otherwise be tried for ever.
        const int UntakenPulls = 5;

        for (var untaken = 0; !IsDecided;)
        {
            if (!tester.TryUntil(() => IsDecided || (Slingshot.CurrentCar is { afterJump: false } && !Slingshot.blockInput), 20))
                throw new StepFailedException("The next car never came to the band.");
            if (IsDecided)
                break;
            var car = Slingshot.CurrentCar;
            Shoot();
            untaken = Slingshot.CurrentCar == car && car is { afterJump: false } ? untaken + 1 : 0;
            if (untaken == UntakenPulls)
            {
                throw new StepFailedException($"The band took none of {UntakenPulls} pulls, with "
                    + string.Join(", ", UiProbe.Buttons().ConvertAll(button => button.Name)) + ".");
            }
        }
    }

    /// <summary>Plays one attempt from the menu to its result page, as a run.</summary>
    public RunReport Play()
    {
        var began = Time.Real;
        var level = LiveOpsManager.Instance.variantIndex;
        PlayLevel();
        tester.UntilButton("collect", 20);
        return new(level, LiveOpsManager.Instance.win, MathF.Round(Time.Real - began, 1), 0, 0, 0, 0, 0);
    }

    // An event that is lost leaves itself, back to the main game.
    private static bool IsDecided => LiveOpsManager.InstanceOrNull is { win: true } || GameState.CurrentBoard == BoardManager.Board.liveOps_resultPage
        || !GameManager.PlaysMissions;

    private void Shoot()
    {
        var slingshot = Slingshot;
        var car = slingshot.CurrentCar!;
        var rest = slingshot.RestPoint;
        // A car knocked out of sight is still a car to break: a player then shoots at the middle of the range.
        var target = NearestTarget(rest.X) ?? UnseenTarget;

        // A player looks at the band before taking it, while the view comes back to the slingshot.
        tester.Wait(0.8f + hand.Range(0, 0.6f));
        if (car.afterJump || slingshot.blockInput || IsDecided)
            return;

        var known = reachPerStretchSquared.TryGetValue(car.Owner.Name, out var own) ? own
            : reachPerStretchSquared.Count > 0 ? reachPerStretchSquared.Values.Average() : (float?)null;
        var stretch = known is { } reach ? MathF.Sqrt(MathF.Max(target - rest.X, 1) / reach) : FirstGuess;
        stretch = Scalar.Clamp(stretch * (1 + Waver(PullWaver)), 0.05f, 1);
        var angle = float.DegreesToRadians(Angle + Waver(AngleWaver));
        var length = LeastPull + stretch * (LongestPull - LeastPull);
        var pull = rest - new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * length;

        // With the event's view scrolled away from the band, a touch anywhere takes it and brings the view back; the finger then
        // finds it. The slingshot game's own range keeps its band in reach.
        if (Variants.Current.IsMissionsOnly || IsInTouchArea(OnScreen(rest)))
        {
            tester.Hold(OnScreen(rest));
        }
        else
        {
            tester.Hold(Screen.Centre);
            tester.Wait(ViewReturnSeconds);
            tester.Move(OnScreen(rest));
        }

        const int Steps = 12;
        for (var i = 1; i <= Steps; i++)
            tester.Move(Vector2.Lerp(OnScreen(rest), OnScreen(pull), i / (float)Steps));
        tester.Wait(0.2f + hand.Range(0, 0.3f));
        shots++;
        Picture?.Invoke($"{Place}-{shots}-pull");
        var shown = slingshot.GetSlingshotStretch();
        tester.Release();

        var landing = WatchFlight(car);
        if (landing is { } x && shown > 0.05f && car.afterJump)
            reachPerStretchSquared[car.Owner.Name] = MathF.Max(x - rest.X, 1) / (shown * shown);
    }

    /// <summary>Where the car first came down, after it had risen and begun to fall.</summary>
    private float? WatchFlight(CarSlingshotController car)
    {
        float? landing = null;
        var began = Time.Real;
        var stillSince = began;
        var (flight, hit) = (false, false);
        while (Slingshot.CurrentCar == car && car.Enabled && Time.Real - began < ShotSeconds && !IsDecided)
        {
            tester.Step();
            var body = car.carRigid;
            if (landing is null && body.Velocity.Y < 0 && body.Position.Y < 2.5f && body.Position.X > 3)
                landing = body.Position.X;
            if (!flight && Time.Real - began > 0.6f)
                (flight, _) = (true, Shot("flight"));
            if (!hit && landing is not null)
                (hit, _) = (true, Shot("hit"));

            // A car that has come to rest on its wheels never ends its shot by itself; a player skips it.
            if (body.Velocity.Length() > StillSpeed)
                stillSince = Time.Real;
            else if (Time.Real - stillSince > PatienceWithAStillCar)
                break;
        }

        if (Slingshot.CurrentCar == car && car.Enabled && !IsDecided)
            tester.Tap("skip");
        return landing ?? (car.carRigid.OrNull() is { } flown ? flown.Position.X : null);
    }

    private bool Shot(string moment)
    {
        Picture?.Invoke($"{Place}-{shots}-{moment}");
        return true;
    }

    private static float? NearestTarget(float from) =>
        Stage.FindAll<SceneCar2D>().Where(parked => !parked.IsCarDestroyed() && parked.Owner.IsActive)
            .Select(parked => parked.Transform.Position.X).Where(x => x > from).Order().Cast<float?>().FirstOrDefault();

    /// <summary>Whether a finger there lands on the slingshot's area, which leaves a strip clear above and below for buttons.</summary>
    private static bool IsInTouchArea(Vector2 point) =>
        point.X is > 0 and < Screen.Width && point.Y > TouchAreaBottom && point.Y < Screen.Height - TouchAreaTop;

    private static Vector2 OnScreen(Vector3 world) => Camera.Main!.WorldToScreen(world).XY;

    private float Waver(float amount) => hand.Range(-amount, amount);
}
