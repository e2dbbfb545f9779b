/*
 * Swaps in the scene of the selected level or of the live-ops event, and sets gravity, sky, light,
 * fog and finish distance to match. Both ways in end in ReplaceLevelScene; the loader then answers
 * through one of two callbacks, which set IsLevelLoaded before they raise LevelLoadedEvent.
 */
namespace Vaulters.Run;

public sealed partial class LevelSelectController
{
    /// <summary>The finish distance of a level whose progress bar scale is 1.</summary>
    public const float MetresPerProgressBar = 500;

    private float currentLevelFinishDistance;
    private float currentDisableAutorotationCameraFactor;

    public delegate void LevelLoaded(string levelName, bool success, IReadOnlyList<SceneObject> rootObjects);

    public delegate void LevelUnloaded(string levelName);

    public static event LevelLoaded? LevelLoadedEvent;
    public static event LevelUnloaded? LevelUnloadedEvent;

    /// <summary>No run starts until the selected level's scene is there.</summary>
    public bool IsLevelLoaded { get; private set; }

    public void LoadCurrentLevel()
    {
        IsLevelLoaded = false;
        // The index is None until SetCurrentLevel has run on this controller; a load before that
        // has no earlier level to report.
        if (lastSelectedLevelIndex != None)
            LevelUnloadedEvent?.Invoke(levelParameters[lastSelectedLevelIndex].sceneName);

        ReplaceLevelScene();
    }

    public void LoadLiveOpsScene()
    {
        // This comes before the flag, because afterwards CurrentSelectedLevel is the live-ops
        // record and the listed level's light would stay on.
        SwitchCustomLightOff();
        itsLiveOpsScene = true;
        ApplyWorldSettings(liveOpsSceneParameters);
        ReplaceLevelScene();
    }

    public void DisableLiveOps() => itsLiveOpsScene = false;

    public void SceneLoadedSuccessfully(IReadOnlyList<SceneObject> rootObjects)
    {
        // The record is read when the load ends, not when it began, so the selection must not
        // change in between.
        var level = CurrentSelectedLevel;
        IsLevelLoaded = true;
        ApplyWorldSettings(level);
        LevelWorld.ApplyLight(level, defaultDirectionalLightObject);
        LevelWorld.ApplyFog(level.fogSettings);
        LevelLoadedEvent?.Invoke(level.sceneName, true, rootObjects);
    }

    public void SceneLoadedFail()
    {
        IsLevelLoaded = false;
        LevelLoadedEvent?.Invoke(CurrentSelectedLevel.sceneName, false, []);
    }

    /// <summary>
    /// At scale 1, 250 m of the 500 gives 0.5, and a distance past the finish gives more than 1.
    /// </summary>
    public float GetLevelCompletedFactor(float dist) => dist / currentLevelFinishDistance;

    /// <summary>
    /// With the default factor of 0.33 at scale 1, this turns true beyond 165 m.
    /// </summary>
    public bool CanDisableCameraAutorotation(float dist) => currentDisableAutorotationCameraFactor < GetLevelCompletedFactor(dist);

    private void ReplaceLevelScene()
    {
        SceneLoader.Instance.UnloadCurrentScene();
        SceneLoader.Instance.LoadScene(CurrentSelectedLevel.sceneName, SceneLoadedSuccessfully, SceneLoadedFail, additive: true);
    }

    private void ApplyWorldSettings(LevelSettings level)
    {
        LevelWorld.ApplyGravityAndSky(level);
        currentLevelFinishDistance = level.progressBarScale * MetresPerProgressBar;
        currentDisableAutorotationCameraFactor = level.disableAutorotationCameraFactor;
    }

    private void SwitchCustomLightOff() => CurrentSelectedLevel.customLightObject.OrNull()?.SetActive(false);
}
