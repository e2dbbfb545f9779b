namespace Vaulters.Ui;

/// <summary>
/// Teaches the controls in the first three runs. In the first two, time stands still and a hand shows whenever the player lets go;
/// before the third, the engine and the boost must be upgraded.
/// </summary>
public sealed partial class GameTutorial : Component
{
    private const float VolumeRiseRate = 7;
    private const float VolumeFallRate = 5;

    public bool setZeroPosAtCreation = true;
    public List<GuiRectAnim> handTutorialAnims = [];
    public List<GuiImageAnim> handTutorialImageAnims = [];
    public bool handTutorialDisableWhenBoostEnd;
    public bool secondTutorialUseHandAnim = true;
    public bool secondTutorialHandDisableWhenBoostEnd = true;
    public bool thirdTutorialHandDisableWhenBoostEnd = true;

    private float savedTimeScale;
    private bool handTutorialAnimsState;
    private bool handTutorialDisableOnFirstHit;

    public static bool IsTutorialOnScene { get; set; }

    /// <summary>A lesson was begun at this load; pop-ups keep quiet.</summary>
    public static bool IsAnyTutorialEnabled { get; set; }

    public static bool IsHandTutorialEnabled { get; set; }

    public static bool IsSecondTutorialEnabled { get; set; }

    /// <summary>The upgrade lesson is on, and no run can start.</summary>
    public static bool IsThirdTutorialEnabled { get; set; }

    private static bool IsRunDecided =>
        GameManager.win || FinishTrigger.IsDone || TriggerReset.isReseted || RearWheelDrive.carStopped
        || NewCarCounterManager.InstanceOrNull?.CarScript is { IsAfterJump: true, CanUseSoftReset: false };

    private bool EndsWithBoost =>
        (GameManager.Instance.AttemptsEndCounter == 0 && handTutorialDisableWhenBoostEnd)
        || (IsSecondTutorialEnabled && secondTutorialHandDisableWhenBoostEnd)
        || (thirdTutorialHandEnabled && thirdTutorialHandDisableWhenBoostEnd);

    /// <summary>The side-view car's lesson is holding to drive down the ramp: in the air letting go is a control of its own.</summary>
    private static bool IsSideViewCarInTheAir => Variants.Current.IsSideViewCar && CarController.Instance is { AfterJump: true };

    private bool IsHandLessonOver =>
        IsRunDecided
        || IsSideViewCarInTheAir
        || (handTutorialDisableOnFirstHit && (RearWheelDrive.firstHitDone || RagdollController.firstHitDone))
        || (RearWheelDrive.AvailableBoostTimeNormalized <= 0 && EndsWithBoost);

    public bool HandTutorialEnable(bool disableOnFirstHit)
    {
        handTutorialDisableOnFirstHit = disableOnFirstHit;
        return IsHandTutorialEnabled = Enabled = true;
    }

    public void HandTutorialDisable()
    {
        IsHandTutorialEnabled = false;
        SetHandTutorialAnims(false);
        Mixer.MasterVolume = 1;
    }

    /// <summary>Shows the hand and stops time, or hides it and lets time go on as it was.</summary>
    public void SetHandTutorialAnims(bool state)
    {
        if (state == handTutorialAnimsState)
            return;

        handTutorialAnimsState = state;
        if (state)
            savedTimeScale = Time.Scale;
        Time.Scale = state ? 0 : savedTimeScale;
        handTutorialAnims.SetShown(state);
        handTutorialImageAnims.SetShown(state);
    }

    public bool SecondTutorialEnable()
    {
        if (secondTutorialUseHandAnim)
            HandTutorialEnable(disableOnFirstHit: true);
        return IsSecondTutorialEnabled = true;
    }

    protected override void OnCreate()
    {
        IsTutorialOnScene = true;
        IsHandTutorialEnabled = IsSecondTutorialEnabled = IsThirdTutorialEnabled = Enabled = false;
        if (setZeroPosAtCreation)
            Transform.LocalPosition = Vector3.Zero;

        InitAnims([.. handTutorialAnims, .. handTutorialImageAnims, .. UpgradeLessonAnims]);
        ShowUpgradeLessonObjects(false);
        GameManager.Instance.OnGameplayStop += EndWithRun;
        IsAnyTutorialEnabled = GameManager.Instance.AttemptsEndCounter switch
        {
            0 => HandTutorialEnable(disableOnFirstHit: false),
            1 => SecondTutorialEnable(),
            2 => ThirdTutorialEnable(),
            _ => false,
        };
    }

    protected override void OnDestroy()
    {
        IsAnyTutorialEnabled = IsHandTutorialEnabled = IsThirdTutorialEnabled = false;
        GameManager.InstanceOrNull?.OnGameplayStop -= EndWithRun;
        StopListeningToUpgrades();
    }

    protected override void OnFrame()
    {
        if (!IsHandTutorialEnabled || !GameManager.inGameplay)
            return;

        if (IsHandLessonOver)
        {
            HandTutorialDisable();
            return;
        }

        var isHeld = PlayerInput.IsAnyHeld;
        SetHandTutorialAnims(!isHeld);
        Mixer.MasterVolume = Scalar.Blend(Mixer.MasterVolume, isHeld ? 1 : 0, Time.RealDelta * (isHeld ? VolumeRiseRate : VolumeFallRate));
    }

    private void EndWithRun()
    {
        // The run's own pace, which the hand may have saved, must not come back on the result page.
        savedTimeScale = LiveOpsManager.liveOpsTimeScale;
        HandTutorialDisable();
    }

    private static void InitAnims(IReadOnlyList<GuiAnim> anims)
    {
        anims.DisableObjectsOnHide();
        anims.HideImmediately();
    }
}
