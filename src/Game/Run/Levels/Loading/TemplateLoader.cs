namespace GameCore.Utils;

/// <summary>Loads one template from the resources, makes a copy of it as its own child, and reports the outcome a frame later.</summary>
public class TemplateLoader : Component
{
    public string templatePath = "";

    private bool waitForCallAction;
    private Action<SceneObject>? onCompletedAction;
    private Action? onFailAction;
    private ResourceRequest<SceneObject>? resourceRequest;

    public virtual string TemplatePath => templatePath;

    public SceneObject? LoadedObject { get; private set; }

    public bool IsLoading => resourceRequest is not null;

    /// <summary>The request has finished, whether or not it found a template.</summary>
    public bool IsLoaded { get; private set; }

    public float LoadingProgress => resourceRequest?.Progress ?? (IsLoaded ? 1 : 0);

    public void Load() => Load(null, null);

    /// <summary>Does nothing while something is loading or loaded: <see cref="Unload"/> first.</summary>
    public void Load(Action<SceneObject>? onCompleted, Action? onFail)
    {
        if (IsLoaded || IsLoading)
            return;

        if (string.IsNullOrEmpty(TemplatePath))
        {
            LogConsole.Error($"There isn't any object: {TemplatePath}", this);
            onFail?.Invoke();
            return;
        }

        (onCompletedAction, onFailAction) = (onCompleted, onFail);
        resourceRequest = Resources.LoadLater<SceneObject>(TemplatePath);
        waitForCallAction = Enabled = true;
    }

    public void Unload()
    {
        Enabled = waitForCallAction = IsLoaded = false;
        resourceRequest = null;
        DropCallbacks();
        LoadedObject?.Destroy();
        LoadedObject = null;
    }

    protected override void OnFrame()
    {
        if (resourceRequest is { IsDone: true } finished)
        {
            resourceRequest = null;
            IsLoaded = true;
            LoadedObject = finished.Result?.Clone(Transform);
        }
        else if (!IsLoading && waitForCallAction)
        {
            Report();
        }
    }

    protected override void OnDestroy() => DropCallbacks();

    private void Report()
    {
        // Everything is settled first, since a callback may well start the next load.
        var (onCompleted, onFail) = (onCompletedAction, onFailAction);
        Enabled = waitForCallAction = false;
        DropCallbacks();
        if (LoadedObject.Exists())
        {
            onCompleted?.Invoke(LoadedObject);
            return;
        }

        Unload();
        onFail?.Invoke();
    }

    private void DropCallbacks() => (onCompletedAction, onFailAction) = (null, null);
}
