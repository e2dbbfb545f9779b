/*
 * Handles the buttons that skip a run, open the level select and enter or leave the live-ops
 * event. Both skip buttons report first and then end the run, either directly or through the
 * vehicle in play. Entering and leaving live-ops flip the static liveOps flag, which other parts
 * of GameManager read to choose boards, time scale and play mode.
 */
namespace Vaulters.Run;

public sealed partial class GameManager
{
    public void ButtonResetGameplay()
    {
        ReportSkip();
        ResetGameplay();
    }

    /// <summary>The skip button of a run.</summary>
    public void ButtonSoftResetGameplay()
    {
        // Reported before anything ends, so the event describes the run being skipped.
        ReportSkip();
        // The first matching case wins. A side-view product in live-ops fails this test and goes
        // to the slingshot, so the check for finished missions is reached only by products that do
        // not use it.
        if (Variants.Current.IsSideViewCar && !liveOps)
        {
            if (CarController.Instance is { } car)
                car.TryGameOver();
            else
                ResetGameplay();
        }
        else if (PlaysSlingshot)
            SlingshotController.Instance?.CurrentCar?.TryGameOver();
        else if (liveOps && LiveOpsManager.Instance.allMissionsDone)
            ButtonExitLiveOps(playButtonSound: true);
        else if (NewCarCounterManager.InstanceOrNull?.CarScript.OrNull() is { } vehicle)
            vehicle.TrySoftResetGameplay();
        else
            ResetGameplay();
    }

    public void ButtonShowLevelSelect()
    {
        SfxManager.PlayClick();
        BoardManager.Instance.ShowBoard(BoardManager.Board.levelSelect);
    }

    public void ButtonLiveOps()
    {
        liveOps = true;
        Time.Scale = LiveOpsManager.liveOpsTimeScale;
        CarParameterManager.InstanceOrNull?.UpdateCurrentCarParameters();
        LevelSelectController.Instance.LoadLiveOpsScene();
        BoardManager.Instance.ShowBoard(BoardManager.Board.liveOps_playMenu);
        SfxManager.PlayClick();
        LiveOpsManager.Instance.InitMissions(false);
        // Restarted under its name, so that pressing again does not leave two sequences waiting to
        // set the camera.
        RestartSequence(nameof(StartLiveOpsCameraMode), StartLiveOpsCameraMode());
    }

    public void ButtonExitLiveOps(bool playButtonSound)
    {
        // Must be cleared before RestartLevel: the flag survives the reload, and ShowFirstBoard
        // would open the live-ops menu again.
        liveOps = false;
        Time.Scale = 1;
        CarParameterManager.InstanceOrNull?.UpdateCurrentCarParameters();
        LevelSelectController.Instance.DisableLiveOps();
        RestartLevel();
        if (playButtonSound)
            SfxManager.PlayClick();
    }

    public IEnumerable<Wait> StartLiveOpsCameraMode()
    {
        yield return Wait.EndOfFrame;
        CameraMove.InstanceOrNull?.SetState(CameraMove.State.startLiveOps);
    }

    private static void ReportSkip()
    {
        EventManager.LogSkipButtonEvent(EventManager.EventType.SKIP_BUTTON);
        SfxManager.PlayClick();
    }
}
