using Vaulters.Content.SideView;

namespace Vaulters.Playtest.Players;

/// <summary>
/// Drives the side-view car with the pointer: holds down the ramp, and in the air holds or lets go to keep the car level, as a
/// player who watches its nose would, a moment late each time, as a person reacts. On the ground it drives on while the car moves,
/// and lets go once it has come to rest.
/// </summary>
internal sealed class SidePilot(Tester tester, DrivingStyle style)
{
    /// <summary>Seconds of lying still after which anyone would let go.</summary>
    private const float LyingStill = 1;

    private readonly SeededDice dice = new(tester.Options.Seed ?? 0);
    private bool wish;
    private float wishSince;
    private float reaction;
    private float stillSince;

    /// <summary>Degrees of nose-up beyond which it lets go in the air, and of nose-down beyond which it holds.</summary>
    private const float LevelEnough = 8;

    /// <summary>Units a second below which it stops holding on the ground, so that the run can end.</summary>
    private const float CrawlingSpeed = 3;

    private static bool IsRunOver => !GameManager.inGameplay;

    private static CarController Car => GameState.SideCar ?? throw new StepFailedException("There is no side-view car.");

    public RunReport Drive()
    {
        var began = Time.Real;
        stillSince = began;
        if (IsRunOver)
            tester.Press("play");
        else
            tester.Hold();

        tester.Until("the jump", () => IsRunOver || Car.AfterJump, Pilot.LongestRun);
        if (style is DrivingStyle.Coast)
            tester.Release();

        while (!IsRunOver && Time.Real - began < Pilot.LongestRun)
        {
            stillSince = Car.carRigid.Velocity.Length() < CrawlingSpeed ? stillSince : Time.Real;
            Touch(style switch
            {
                DrivingStyle.Hold => true,
                DrivingStyle.Coast => false,
                // A car that lies still on its side is plainly not flying, whatever its wheels touch.
                _ => Time.Real - stillSince < LyingStill && WantsToHold(Car),
            });
            tester.Step();
        }

        if (!IsRunOver)
            throw new StepFailedException($"The run did not end within {Pilot.LongestRun} s: the car is at {Car.MyPosition}, going "
                + $"{Car.carRigid.Velocity}, turned {Car.carRigid.Rotation:0}, with the stop rule {(CarController.IgnoreGameOverVelocity ? "off" : "on")}"
                + $" and the roof rule {(CarController.IgnoreGameOverUpsideDown ? "off" : "on")}.");
        tester.Release();
        var end = Car.MyPosition;
        // Past the lip the land's end and the pond end every run above the ground's foot; only off the back of the hill may a car
        // fall below it, which is an ordinary lost run.
        if (end.Y < SideCourse.Bottom && end.X > 0)
            throw new StepFailedException($"The car left the world: its run ended at {end}, below the ground's foot.");
        return new(LevelSelectController.CurrentLevelIndex, FinishTrigger.IsDone, MathF.Round(Time.Real - began, 1), 0,
            Car.CurrentDistance, Car.CurrentDistance, 0, end.Y);
    }

    /// <summary>Holding turns the nose up and letting go turns it down, so it steers for level flight, and on the ground drives.</summary>
    private static bool WantsToHold(CarController car)
    {
        if (car.AnyWheelsTouchingSomething())
            return car.carRigid.Velocity.Length() > CrawlingSpeed;

        var nose = Scalar.AngleBetween(0, car.carRigid.Rotation);
        return nose < LevelEnough;
    }

    /// <summary>Changes the touch only once the player has had time to see that it should change.</summary>
    private void Touch(bool held)
    {
        if (held != wish)
            (wish, wishSince, reaction) = (held, Time.Real, dice.Range(0.12f, 0.35f));
        if (Time.Real - wishSince < reaction)
            return;


        if (held && !tester.IsHolding)
            tester.Hold();
        else if (!held && tester.IsHolding)
            tester.Release();
    }
}
