/*
 * Closes a run once, whichever way it ends. DoEndGame, SceneWin and SoftResetGameplay each record
 * the distance and start WaitForEndGameplay, which lets shredding and point notifications finish
 * before it ends the gameplay. Three flags keep these paths apart: isEnded for a vehicle that has
 * finished, hasReseted for a run given up, and waitForEndGameplay so that only one wait does its
 * work. Live missions skip the scoring and the wait, and a failed one reloads the level after a
 * reset.
 */
namespace Vaulters.Run;

// The ways a run ends: at rest, on the target, by a skip or a reset zone, in the shredder. All of them lead to one last wait.
public sealed partial class RearWheelDrive
{
    private const float EndPause = 0.15f;
    private const float WaterProbeHeight = 15;
    /// <summary>
    /// The ray starts 15 above the focus and is 55 long, so it finds water up to 40 below it.
    /// </summary>
    private const float WaterProbeLength = 55;

    /// <summary>How long a missed mission's splash or crash stays in view before the drawing board comes back.</summary>
    private const float MissShownRealSeconds = 1.2f;

    private bool isEnded;
    private bool hasReseted;
    private bool waitForEndGameplay;

    /// <summary>The result page has the run's distance, and the counter shows that one.</summary>
    private bool isDistanceRecorded;

    public bool CanUseSoftReset => IsAfterJump && !hasReseted;

    /// <summary>
    /// The mission manager is asked only in live mode, as the first test stops the second.
    /// </summary>
    private static bool HasFailedMission => GameManager.liveOps && LiveOpsManager.Instance.IsLiveOpsFail();

    /// <summary>
    /// Later calls do nothing. The camera turns to the finish in live missions too, but nothing is
    /// scored there.
    /// </summary>
    public void DoEndGame(bool withFlag)
    {
        if (isEnded)
            return;

        isEnded = true;
        allowInputBoost = false;
        DisableBoost();
        EndFlight();
        PointCameraAtFinish();
        ChaseCamera.SetState(CameraMove.State.finish);
        if (GameManager.liveOps)
            return;

        // The reset has already scored the run and started its wait; only the shown distance is
        // brought up to date, since the flight may have gone on since.
        if (hasReseted)
        {
            Speedometer.InstanceOrNull?.SetFinalDistance(currentDistanceFloat);
            return;
        }

        RecordFinalDistance();
        MarkRestingPlace(withFlag);
        StartSequence(WaitForEndGameplay(itsFromSkip: false));
    }

    /// <returns>Whether the win stands: it does not once the run has been given up.</returns>
    public bool SceneWin()
    {
        if (hasReseted)
            return false;

        PointCameraAtFinish();
        RecordFinalDistance();
        StartSequence(WaitForEndGameplay(itsFromSkip: false));
        // Stopped here because a win does not go through DisableBoost or AbandonFlight.
        Sounds.StopSound(flyLoopClip);
        return true;
    }

    /// <summary>
    /// Games about the ragdoll keep their vehicle in view; the others make it vanish. When no soft
    /// reset is possible, the level restarts.
    /// </summary>
    public void TrySoftResetGameplay()
    {
        if (CanUseSoftReset)
            SoftResetGameplay(destroyCar: !Variants.Current.IsRagdollGame);
        else
            GameManager.Instance.ResetGameplay();
    }

    /// <summary>Ends the run where it is. Before the jump there is nothing to score, and the level starts again.</summary>
    public void SoftResetGameplay(bool destroyCar)
    {
        if (!IsAfterJump)
            GameManager.Instance.ResetGameplay();
        // Also stops the call that has just restarted the level, since a run before its jump
        // cannot be soft reset.
        if (!CanUseSoftReset)
            return;

        hasReseted = true;
        AbandonFlight();
        RecordFinalDistance();
        if (destroyCar)
            Vanish();
        SplashIfOverWater();
        // A live mission that has not failed starts no sequence here; other runs go to the result
        // wait as skipped.
        if (HasFailedMission)
            StartSequence(ReloadAfterMiss());
        else if (!GameManager.liveOps)
            StartSequence(WaitForEndGameplay(itsFromSkip: true));
        OnResetTriggeredEvent.Invoke();
    }

    public void EnableWaterVelocity()
    {
        if (ragdollController.OrNull() is { ragdollEnabled: true } or { physicRagdollEnabled: true })
            ragdollController!.EnableWaterVelocity();
        else
            Rigid.SlowInWater();
    }

    public void PrepareForShredd(Vector3 shredderPos, Quaternion shredderRot)
    {
        // Physics must let go of the body before its colliders are switched off, or it would drop
        // through the ground.
        Rigid.IsKinematic = true;
        Rigid.UsesGravity = false;

        // The list was made with the driver in his seat. Once thrown he keeps his own colliders, or he would fall through the world.
        foreach (var collider in allColliders.Where(collider => collider.Exists()))
        {
            if (collider.GetInParents<RagdollController>() is not { ragdollEnabled: true })
                collider.Enabled = false;
        }

        // Parts are thrown from a point a fifth of the way from the vehicle to the shredder.
        carDamageController.DetachAllParts(Vector3.Blend(Transform.Position, shredderPos, 0.2f));
        StartSequence(ShredderParticles(shredderPos, shredderRot));
    }

    private static IEnumerable<Wait> ShredderParticles(Vector3 pos, Quaternion rot)
    {
        for (var bursts = Dice.Range(2, 5); bursts > 0; bursts--)
        {
            ParticleController.InstanceOrNull?.PlayParticles(pos, rot, ParticleController.Type.shredderParticles);
            yield return Wait.Seconds(Dice.Range(0.1f, 0.5f));
        }
    }

    private void AbandonFlight()
    {
        // Cleared before the boost stops, so that no press can start it again.
        allowInputBoost = allowBoost = false;
        DisableBoost();
        // Has to follow DisableBoost, which may just have started this loop again.
        Sounds.StopSound(flyLoopClip);
        braking = true;
        flyParticles.OrNull()?.SetActive(false);
        if (landing)
            RecordLanding();
        EndFlight();

        PointCameraAtFinish();
        ChaseCamera.SetState(CameraMove.State.finish);
        ChaseCamera.updatePos = false;
        SpeedParticlesController.InstanceOrNull?.HideParticle();
    }

    private void PointCameraAtFinish()
    {
        if (!Variants.Current.IsFlyingFigure)
            ChaseCamera.SetFinishTargetCameraPos(FocusPosition);
    }

    /// <summary>
    /// Points take the exact distance, while the result page and the counter take the rounded one:
    /// 120.6 scores 120.6 and shows 121. In live missions only the vibration happens.
    /// </summary>
    private void RecordFinalDistance()
    {
        Vibration.PlayMediumVibe(false);
        if (GameManager.liveOps)
            return;

        Speedometer.InstanceOrNull?.SetFinalDistance(currentDistanceFloat);
        PointsManager.Instance.AddTotalDistancePoints(currentDistanceFloat);
        ResultScreenManager.InstanceOrNull?.totalDistance = CurrentDistance;
        isDistanceRecorded = true;
        if (GameManager.inGameplay)
            DistanceManager.InstanceOrNull?.SetDistance(CurrentDistance, -1);
    }

    private void Vanish()
    {
        Rigid.IsKinematic = true;
        foreach (var visual in renderers)
            visual.OrNull()?.Enabled = false;
        ParticleController.InstanceOrNull?.PlayParticles(Transform.Position, ParticleController.Type.destroyParticles);
    }

    private void SplashIfOverWater()
    {
        if (!PhysicsWorld.CastRay(FocusPosition + Vector3.Up * WaterProbeHeight, Vector3.Down,
            out var water, WaterProbeLength, WaterLayerMask))
            return;

        EnableWaterVelocity();
        Sounds.PlaySound(SfxManager.ClipType.waterSplash);
        Effects.EffectMaker.InstanceOrNull?.Show(Effects.EffectTypeEnum.WaterSplash, water.Point);
        OnWaterTriggeredEvent.Invoke();
    }

    private static IEnumerable<Wait> ReloadAfterMiss()
    {
        yield return Wait.RealSeconds(MissShownRealSeconds);
        // Asked again because the mission's state may have changed during the wait.
        if (HasFailedMission)
            GameManager.Instance.ResetGameplay();
    }

    /// <summary>
    /// A skip leaves out both short pauses. A normal end waits 0.15 seconds before the
    /// notifications and 0.15 after them, or only to the end of the frame when it is hurried.
    /// </summary>
    private IEnumerable<Wait> WaitForEndGameplay(bool itsFromSkip)
    {
        // Several endings can start this, for instance a win followed by coming to rest; the
        // second stops here.
        if (waitForEndGameplay)
            yield break;

        waitForEndGameplay = true;
        if (BoardManager.Instance.CurrentBoardIs(BoardManager.Board.gamePlay))
            BoardManager.Instance.HideControlls();

        var points = PointsManager.Instance;
        var isHurried = Variants.Current.IsSuperhero;
        points.SetSpeedUp(true, true, fromSkip: itsFromSkip || (isHurried && GameManager.win));
        // Waits at least one frame even when nothing is being shredded.
        do
        {
            yield return Wait.Frame;
        }
        while (FinishTarget.IsShredding);

        // A skip stops air-time points in games that score them; a normal end does so only in the
        // hurried kind.
        if (itsFromSkip ? Variants.Current.ScoresAirTime : isHurried)
            points.StopAirTimePoints();

        var pause = isHurried ? Wait.EndOfFrame : Wait.Seconds(EndPause);
        if (!itsFromSkip)
            yield return pause;
        do
        {
            yield return Wait.Frame;
        }
        while (points.pointsNotificationsRunning);

        if (!itsFromSkip)
            yield return pause;
        GameManager.Instance.EndGameplay();
    }
}
