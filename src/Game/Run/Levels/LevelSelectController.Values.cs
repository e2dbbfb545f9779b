/*
 * Answers the game's questions about the selected level from its record. Members that read
 * ListedLevel keep to the list even during the live-ops event and have a fallback for an empty
 * list. Those that read CurrentSelectedLevel switch to the live-ops record during the event.
 */
namespace Vaulters.Run;

public sealed partial class LevelSelectController
{
    public float GetUpBoostScaleFactor => ListedLevel?.upBoostScaleFactor ?? 1;

    public Sprite? GetCurrentLevelSprite => ListedLevel?.sprite;

    /// <summary>
    /// The check for the last level guards the index + 1; a looping list also shows
    /// comingSoonSprite there, not the first level's sprite.
    /// </summary>
    public Sprite? GetNextLevelSprite => ItsLastAvailableLevel() ? comingSoonSprite : levelParameters[CurrentSelectedLevelIndex + 1].sprite;

    public bool IsCarLightsEnabled => ListedLevel?.enableCarLights ?? false;

    public bool MovingTarget => ListedLevel?.movingTarget ?? false;

    public bool UseCameraFovTargetCurve => ListedLevel?.useFovTargetCurve ?? false;

    public Curve CameraFovTargetCurve => ListedLevel?.fovTargetCurve ?? DefaultFovCurve;

    public bool UseInputAngularVelocity => ListedLevel?.useInputAngularVelocity ?? false;

    public float InputAngularVelocitySpeed => ListedLevel?.inputAngularVelocitySpeed ?? 0;

    public float InputAngularVelocityLimit => ListedLevel?.inputAngularVelocityLimit ?? -1;

    public float InputMaxRot => ListedLevel?.inputMaxRot ?? -1;

    public bool IsForcedVehicle => !string.IsNullOrEmpty(CurrentSelectedLevel.forcedHero);

    /// <summary>A new copy of the curve that a level starts out with.</summary>
    public static Curve DefaultFovCurve => new(new(0, 140, 0, 0), new(0.6f, 120, -85, -85), new(1, 90, -20, 0));

    /// <summary>The level selected in the list, also while the live-ops scene stands in for it.</summary>
    private LevelSettings? ListedLevel => LevelCount > 0 ? levelParameters[CurrentSelectedLevelIndex] : null;

    public float GetResultBarScaleForCurrentLevel() => CurrentSelectedLevel.progressBarScale;

    public bool FreezeRotationAtJump() => CurrentSelectedLevel.freezeRotationAtJump;

    public float FreezeRotationDelay() => CurrentSelectedLevel.freezeRotationDelay;

    public float RotateAfterFreezeFactor()
    {
        var level = CurrentSelectedLevel;
        // The vehicle is asked only if the level uses the wide factor. That factor starts at 0, so
        // a level that turns the switch on has to set it too.
        var isWide = level.useWideRotateAfterFreezeFactor && NewCarCounterManager.Instance.ItsWideVehicle();
        return isWide ? level.wideRotateAfterFreezeFactor : level.rotateAfterFreezeFactor;
    }

    public int PredefinedUpgradeLevel() => CurrentSelectedLevel.predefinedUpgradeLevel;

    public int PredefinedEngineLevel() => CurrentSelectedLevel.predefinedEngineLevel;

    public int PredefinedBoostLevel() => CurrentSelectedLevel.predefinedBoostLevel;
}
