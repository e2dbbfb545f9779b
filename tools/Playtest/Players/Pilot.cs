namespace Vaulters.Playtest.Players;

/// <summary>Drives runs with the pointer. It knows only what a player sees, judges distances roughly, and reacts late.</summary>
internal sealed class Pilot(Tester tester, DrivingStyle style = DrivingStyle.Plain)
{
    /// <summary>Every run must end by itself within this many seconds.</summary>
    public const float LongestRun = 90;

    private const float Misjudgement = 0.08f;
    private const float SlingshotPull = 500;

    private readonly SeededDice dice = new(tester.Options.Seed ?? 0);

    private static bool IsRunOver => !GameManager.inGameplay;

    private static bool HasJumped => IsRunOver || GameState.Car is { IsAfterJump: true };

    private float Reaction => dice.Range(0.15f, 0.35f);

    /// <summary>Plays from the play menu, or from a run that has just been started, to the result page.</summary>
    public RunReport Drive()
    {
        using var recorder = new RunRecorder(tester);
        Start();
        if (style == DrivingStyle.Random)
        {
            Fidget(until: Time.Real + LongestRun);
        }
        else
        {
            tester.Until("the jump", () => HasJumped, LongestRun);
            Fly();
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

        if (!Stage.Find<RampSlingshotController>().Exists())
            return;

        tester.Wait(Reaction);
        tester.Move(tester.PointerPosition - Vector2.UnitY * SlingshotPull);
        tester.Wait(1);
        tester.Release();
        tester.Hold();
    }

    private void Fly()
    {
        if (style == DrivingStyle.Hold)
            tester.TryUntil(() => !GameState.IsFlying, LongestRun);
        if (style != DrivingStyle.Plain)
            return;

        var aim = Stage.Find<SceneTarget>()!.EndPos;
        aim.Z += (aim.Z - GameState.Rider!.position.Z) * dice.Range(-Misjudgement, Misjudgement);
        Touch(FallsShortOf(aim), dice.Range(0.6f, 1.2f));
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

    /// <summary>Whether the driver, left to fall, would come down before that place.</summary>
    private static bool FallsShortOf(Vector3 aim)
    {
        var (position, velocity) = (GameState.Rider!.position, GameState.Rider.velocity);
        var seconds = (aim.Z - position.Z) / MathF.Max(velocity.Z, 1);
        return seconds > 0 && position.Y + velocity.Y * seconds + PhysicsWorld.Gravity.Y * seconds * seconds / 2 < aim.Y;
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
