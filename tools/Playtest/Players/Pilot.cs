namespace Vaulters.Playtest.Players;

/// <summary>Drives runs with the pointer. It knows only what a player sees, judges distances roughly, and reacts late.</summary>
internal sealed class Pilot(Tester tester, DrivingStyle style = DrivingStyle.Plain)
{
    /// <summary>Every run must end by itself within this many seconds.</summary>
    public const float LongestRun = 90;

    /// <summary>The share by which it may be wrong about how far away the target is.</summary>
    private const float Misjudgement = 0.08f;

    /// <summary>It lets go on the ramp once speed alone would carry it this share of the way.</summary>
    private const float Caution = 0.75f;

    /// <summary>Degrees. With the nose any higher, the driver's jetpack carries farther than the vehicle's boost.</summary>
    private const float SteepestClimb = 55;

    private const float SlingshotPull = 500;

    private readonly SeededDice dice = new(tester.Options.Seed ?? 0);
    private readonly RampDrawer drawer = new(tester);

    private static bool IsRunOver => !GameManager.inGameplay;

    private static bool HasJumped => IsRunOver || GameState.Car is { IsAfterJump: true };

    private static Vector3 Lip => Stage.Find<JumpTrigger>()!.Transform.Position;

    private static bool IsNoseTooHigh => GameState.Car!.Transform.Forward.Z < MathF.Cos(SteepestClimb * Scalar.DegreesToRadians);

    private static bool HasSlingshot => Stage.Find<RampSlingshotController>().Exists();

    private float Reaction => dice.Range(0.15f, 0.35f);

    /// <summary>Plays from the play menu, or from a run that has just been started, to the result page.</summary>
    public RunReport Drive()
    {
        if (Variants.Current.IsSideViewCar)
            return new SidePilot(tester, style).Drive();
        if (Variants.Current.IsMissionsOnly)
            return new Slinger(tester).Play();
        if (Variants.Current.IsDrawnRamp)
            return drawer.Drive();

        using var recorder = new RunRecorder(tester);
        Start();
        if (style == DrivingStyle.Random)
        {
            Fidget(until: Time.Real + LongestRun);
        }
        else
        {
            var aim = Aim();
            Descend(aim);
            Fly(aim);
        }

        // A lesson stops time for as long as the screen is not held.
        while (!IsRunOver && recorder.Seconds < LongestRun)
            Touch(Time.Scale == 0 || (tester.IsHolding && GameTutorial.IsHandTutorialEnabled), Reaction);
        if (!IsRunOver)
            throw new StepFailedException($"The run did not end within {LongestRun} s: {recorder.Report()}.");

        tester.Release();
        return recorder.Report();
    }

    private void Start()
    {
        if (IsRunOver)
            tester.Press("play");
        else
            tester.Hold();

        if (!HasSlingshot)
            return;

        tester.Wait(Reaction);
        tester.Move(tester.PointerPosition - Vector2.UnitY * SlingshotPull);
        tester.Wait(1);
        tester.Release();
        tester.Hold();
    }

    /// <summary>Where the pilot believes the foot of the target to be.</summary>
    private Vector3 Aim()
    {
        var foot = Stage.Find<SceneTarget>()!.EndPos;
        return foot + Vector3.Forward * (foot.Z - Lip.Z) * dice.Range(-Misjudgement, Misjudgement);
    }

    private void Descend(Vector3 aim)
    {
        // A slingshot keeps the throttle open until the finger lifts in the air, so there it is no use easing off.
        var (lip, mayEaseOff) = (Lip, style == DrivingStyle.Plain && !HasSlingshot && !GameTutorial.IsHandTutorialEnabled);
        tester.Until("the jump", () => HasJumped || (mayEaseOff && IsFastEnough(lip, aim)), LongestRun);
        if (tester.TryUntil(() => HasJumped, Reaction))
            return;

        tester.Release();
        tester.Until("the jump", () => HasJumped, LongestRun);
    }

    private void Fly(Vector3 aim)
    {
        if (style == DrivingStyle.Hold)
            tester.TryUntil(() => !GameState.IsFlying, LongestRun);
        if (style is DrivingStyle.Hold or DrivingStyle.Coast)
            return;

        // A finger that is down takes a moment to lift. Pressing again throws the driver out.
        Touch(tester.IsHolding, Reaction);
        while (style == DrivingStyle.Plain && GameState.IsFlying && FallsShortOf(aim) && !IsNoseTooHigh)
            Touch(true, Reaction);
        Touch(false, Reaction);
        for (var deadline = Time.Real + LongestRun; GameState.IsFlying && Time.Real < deadline;)
            Touch(Time.Scale == 0 || FallsShortOf(aim), Reaction);
    }

    private void Fidget(float until)
    {
        while (!IsRunOver && Time.Real < until)
        {
            // Someone who never holds stays on the pad, which is no run at all.
            Touch(dice.Chance(HasJumped ? 0.5f : 0.8f), dice.Range(0.05f, 1.5f));
            tester.Move(Screen.Centre + Vector2.UnitX * dice.Range(-300f, 300f));
        }
    }

    /// <summary>Whether the driver (or the vehicle that flies alone), left to fall, would come down before that place.</summary>
    private static bool FallsShortOf(Vector3 aim)
    {
        var (position, velocity) = GameState.Flyer!.Value;
        var seconds = (aim.Z - position.Z) / MathF.Max(velocity.Z, 1);
        return seconds > 0 && position.Y + velocity.Y * seconds + PhysicsWorld.Gravity.Y * seconds * seconds / 2 < aim.Y;
    }

    /// <summary>Whether the vehicle, rolling on from here, would jump most of the way to that place with no boost at all.</summary>
    private static bool IsFastEnough(Vector3 lip, Vector3 aim)
    {
        var gravity = -PhysicsWorld.Gravity.Y;
        var (position, velocity) = GameState.Flyer!.Value;
        var lipSpeedSquared = velocity.LengthSquared() + 2 * gravity * (position.Y - lip.Y);
        return lipSpeedSquared / gravity > (aim.Z - lip.Z) * Caution;
    }

    private void Touch(bool held, float seconds)
    {
        if (held && !tester.IsHolding)
            tester.Hold();
        else if (!held && tester.IsHolding)
            tester.Release();
        tester.TryUntil(() => IsRunOver, seconds);
    }
}
