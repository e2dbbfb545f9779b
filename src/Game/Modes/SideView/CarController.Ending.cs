/*
 * Judges the car's flight each frame after the jump and ends the run. FlyAndJudge steers the spin,
 * updates the distance, then tests two endings: nearly stopped, and lying on its roof close to the
 * ground. Either calls GameOver, which closes the result once and uses Enabled as its latch. The
 * static ignore flags turn an ending into an event, and the run goes on.
 */
namespace Vaulters.Modes;

public sealed partial class CarController
{
    private const float StoppedSpeed = 1.25f;
    private const float RolledOverSpeed = 3.5f;
    private const float UpsideDownDot = -0.5f;

    /// <summary>
    /// Cleared by the first press in flight; until then Spin can hold the car level, and JumpDelay
    /// cuts the exhaust when the boost ends.
    /// </summary>
    private bool waitForTouchDown = true;

    /// <summary>Ends the run, from the rules below, the reset zone or the skip button; with destroyCar the wheels fly off.</summary>
    public void GameOver(bool destroyCar)
    {
        if (!Enabled)
            return;

        // Cleared before anything else, so a second call returns at the guard and the distance
        // reward is added once.
        Enabled = false;
        CurrentDistance = Scalar.RoundToInt(MyPosition.X - startHopPos.X);
        DistanceManager.InstanceOrNull?.SetDistance(CurrentDistance, -1);
        var page = ResultScreenManager.Instance;
        page.SetTotalDistance(CurrentDistance);
        page.AddDistanceToTotalReward();
        // AirTimeCor loops without end, so it would keep paying coins after the result if left
        // running.
        StopSequence(nameof(JumpDelay));
        StopSequence(nameof(AirTimeCor));
        ExhaustParticles(false);
        frontWheelCollision?.DisableCollisions();
        backWheelCollision?.DisableCollisions();

        if (destroyCar)
        {
            foreach (var part in allPartsCPI.Where(part => part.Exists()))
                part.EnableRigid(true, false);
            CarImpacts.ThrowWheelsOff(wheelJoints2D, carRigid);
        }
        else if (!FinishTrigger.IsDone)
            LetTheWheelsGo();

        GameManager.Instance.EndGameplay(true);
    }

    /// <summary>Judges the flight every frame after the jump: spin under the player's hand, the engine's sound, then the end.</summary>
    private void FlyAndJudge()
    {
        if (waitForTouchDown && Pointer.WasPressed)
            waitForTouchDown = false;
        Spin();
        PlayEngineInFlight();

        CurrentDistance = Scalar.RoundToInt(MyPosition.X - startHopPos.X);
        DistanceManager.InstanceOrNull?.SetDistance(CurrentDistance, MaxDistance);
        ResultScreenManager.Instance.SetTotalDistance(CurrentDistance);

        var speed = carRigid.Velocity.Length();
        if (speed < StoppedSpeed)
        {
            if (IgnoreGameOverVelocity)
            {
                TriggeredGameOverVelocityEvent?.Invoke();
            }
            else if (!Keyboard.IsAnyHeld && !IsHeld)
            {
                GameOver(destroyCar: false);
                // Leaving here keeps the roof rule from raising its event for a run that has just
                // ended.
                return;
            }
        }

        // With a unit CarUp, a dot below -0.5 means tipped more than 120 degrees from upright. The
        // ray follows the car's own up, so it finds ground only beneath an overturned roof, and a
        // slow tumble high up does not count.
        if (speed < RolledOverSpeed && Vector2.Dot(CarUp(), up) < UpsideDownDot
            && PhysicsWorld2D.CastRay(carRigid.Position, CarUp(), out _, rolloverDistance, groundLayerMask))
        {
            if (IgnoreGameOverUpsideDown)
                TriggeredGameOverUpsideDownEvent?.Invoke();
            else
                GameOver(destroyCar: false);
        }
    }

    /// <summary>Holding turns the car one way and letting go the other, a step each frame, up to a limit.</summary>
    private void Spin()
    {
        if (itsFirstHit && waitForTouchDown)
        {
            carRigid.AngularVelocity = 0;
            return;
        }

        if (!itsFirstHit && (AirTimeReset || AnyWheelsTouchingSomething()))
            return;

        var spin = carRigid.AngularVelocity;
        // The limit is tested before the step: with limit 10 and step 1, a spin of 9.5 becomes
        // 10.5 and then stops growing.
        if (IsHeld && spin < angularVelocityLimit)
            carRigid.AngularVelocity = spin + angularVelocitySpeed;
        else if (!IsHeld && spin > -angularVelocityLimit)
            carRigid.AngularVelocity = spin - angularVelocitySpeed;
    }

    private void LetTheWheelsGo()
    {
        foreach (var joint in wheelJoints2D)
            joint.OrNull()?.Enabled = false;
    }
}
