namespace Vaulters.Modes;

public sealed partial class CarController
{
    private const float BoostSeconds = 0.5f;
    private const float MostAirCoins = 100;
    private const float AirCoinsGrowth = 33;

    private Vector3 startHopPos;

    private void Jump()
    {
        if (!GameManager.PlaysMissions)
            GameManager.Instance.SetTimescaleAfterJump();

        startHopPos = MyPosition;
        MaxDistance = Scalar.RoundToInt(FinishTrigger.FinishWorldPos.X - startHopPos.X);
        CameraMove2D.InstanceOrNull?.VehicleWasJumped();
        AfterJump = true;
        cf2d?.Enabled = false;
        capsule?.Enabled = false;
        RestartSequence(nameof(JumpDelay), JumpDelay());
        RestartSequence(nameof(AirTimeCor), AirTimeCor());
        OnJump?.Invoke();
    }

    /// <summary>Jumps if it has not yet, and sets the car down at rest on the finish, held there, with no boost or air coins.</summary>
    public void TeleportAtTheEnd()
    {
        if (!AfterJump)
            Jump();
        StopSequence(nameof(JumpDelay));
        StopSequence(nameof(AirTimeCor));

        var end = FinishTrigger.FinishWorldPos;
        carRigid.Position = new(end.X, end.Y);
        carRigid.Rotation = 0;
        carRigid.Velocity = Vector2.Zero;
        carRigid.AngularVelocity = 0;
        carRigid.IsKinematic = true;
    }

    /// <summary>The boost off the lip: it swells over half a second of game time, pushing along the way the car flies.</summary>
    private IEnumerable<Wait> JumpDelay()
    {
        var sfx = SfxManager.Instance;
        sfx.StopSound(EngineClipType);
        sfx.PlaySound(SfxManager.ClipType.boostStart);
        sfx.PlaySoundLoop(SfxManager.ClipType.boostLoop);
        sfx.PlaySoundLoop(SfxManager.ClipType.flyLoop);
        sfx.PlaySoundLoop(EngineClipType, pitch: 1, volume: 0.5f);
        sfx.PlaySoundLoop(SfxManager.ClipType.engineLoopMedium, pitch: 1, volume: 0);
        boostObject.SetActive(true);

        var end = Time.Now + BoostSeconds;
        while (Time.Now < end)
        {
            var velocity = carRigid.Velocity;
            if (velocity != Vector2.Zero)
                carRigid.Velocity = velocity + velocity.Normalized * boostFactor * (1 - 2 * (end - Time.Now));
            Vibration.PlayLightVibe(false);
            yield return Wait.PhysicsStep;
        }

        boostObject.SetActive(false);
        AfterJumpDelay = true;
        if (waitForTouchDown)
            ExhaustParticles(false);
        sfx.StopSound(SfxManager.ClipType.boostLoop);
        EnablePartColliders(true);
        OnJumpDelay?.Invoke();
    }

    /// <summary>
    /// Every stretch in the air pays, more and more, until something touches the car; real seconds throughout. The tally slides in
    /// with the first coins, never as an empty "+0".
    /// </summary>
    private IEnumerable<Wait> AirTimeCor()
    {
        yield return Wait.RealSeconds(airTimeStartDelay);
        var streak = new AirStreak(airTimeCoinsIncrease);
        while (true)
        {
            if (AirTimeReset)
            {
                AirTimeReset = false;
                yield return Wait.RealSeconds(airTimeStartDelay);
                streak = new AirStreak(airTimeCoinsIncrease);
                continue;
            }

            var coins = Scalar.RoundToInt(streak.Amount);
            ResultScreenManager.Instance.AddTotalReward(coins);
            CoinsManager.Instance.AddAirCoins(coins);
            yield return Wait.RealSeconds(airTimeCoinsInterval);
            streak.Seconds += airTimeCoinsInterval;
            if (streak.Amount < MostAirCoins)
                streak.Amount += AirCoinsGrowth * Time.Delta;

            if (!AirTimeReset && streak.DropsPart && streak.Seconds >= streak.DropTime)
            {
                streak.DropsPart = false;
                DropForemostPart();
            }
        }
    }

    /// <summary>A long flight shakes loose the piece that lies farthest ahead, if one still rides ahead of the car's middle.</summary>
    private void DropForemostPart()
    {
        var ahead = allPartsCPI.Where(part => part.Exists() && part.CanDetach && part.Position.X > MyPosition.X)
            .MaxBy(part => part.Position.X);
        ahead?.EnableRigid(true, true);
    }

    /// <summary>One stretch in the air: what it pays now, how long it has lasted, and whether and when it shakes a piece loose.</summary>
    private sealed class AirStreak(float firstAmount)
    {
        private const float DropChance = 0.25f;
        private const float EarliestDrop = 2.5f;
        private const float LatestDrop = 5;

        public float Amount = firstAmount;
        public float Seconds;
        public bool DropsPart = Dice.Value <= DropChance;
        public float DropTime = Dice.Range(EarliestDrop, LatestDrop);
    }
}
