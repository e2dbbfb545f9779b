namespace GameCore.Utils;

/// <summary>Loads a scene by name, reports the outcome in a later frame, and remembers the scene so that it can be unloaded.</summary>
public sealed class SceneLoader : Component
{
    private static SceneLoader? instance;

    private SceneLoad? latestLoad;
    private SceneLoad? asyncOperation;
    private Action<IReadOnlyList<SceneObject>>? actionOnSuccess;
    private Action? actionOnFail;

    /// <summary>The loader of the loaded scenes; when they have none, one that outlives them.</summary>
    public static SceneLoader Instance => instance = instance.OrNull() ?? Stage.Find<SceneLoader>() ?? CreatePersistent();

    /// <summary>The scene loaded last; empty after a failed load.</summary>
    public string LoadedScene { get; private set; } = "";

    /// <summary>Loads the active scene again, in place of all loaded scenes.</summary>
    public static void ReloadApplication()
    {
        if (Stage.Active.Name.Length > 0)
            Stage.Load(Stage.Active.Name);
    }

    public void LoadScene(string name, Action<IReadOnlyList<SceneObject>>? onSuccess, Action? onFail, bool additive)
    {
        Request(name, onSuccess, onFail, additive);
        StartSequence(CheckInNextFrame());
    }

    public void LoadSceneAsync(string name, Action<IReadOnlyList<SceneObject>>? onSuccess, Action? onFail, bool additive)
    {
        asyncOperation = Request(name, onSuccess, onFail, additive);
        Enabled = true;
    }

    public void UnloadCurrentScene()
    {
        if (LoadedScene.Length > 0)
            Stage.Unload(LoadedScene);
    }

    protected override void OnFrame()
    {
        if (asyncOperation is null)
        {
            Enabled = false;
        }
        else if (asyncOperation.IsDone)
        {
            StartSequence(CheckInNextFrame());
            asyncOperation = null;
        }
    }

    protected override void OnDestroy() => (actionOnSuccess, actionOnFail) = (null, null);

    private static SceneLoader CreatePersistent()
    {
        var holder = new SceneObject(nameof(SceneLoader));
        Stage.KeepAcrossLoads(holder);
        return holder.Add<SceneLoader>();
    }

    private SceneLoad Request(string name, Action<IReadOnlyList<SceneObject>>? onSuccess, Action? onFail, bool additive)
    {
        (LoadedScene, actionOnSuccess, actionOnFail) = (name, onSuccess, onFail);
        return latestLoad = additive ? Stage.LoadAdditive(name) : Stage.Load(name);
    }

    private IEnumerable<Wait> CheckInNextFrame()
    {
        // A newer load may be waiting for the end of this frame: its scene is not missing, only not there yet.
        do
            yield return Wait.Frame;
        while (latestLoad is { IsDone: false });

        if (Stage.GetScene(LoadedScene)?.Roots is { Length: > 0 } roots)
        {
            actionOnSuccess?.Invoke(roots);
            yield break;
        }

        LoadedScene = "";
        actionOnFail?.Invoke();
    }
}
