/*
 * Listens to the static key events of KeyboardHandler from creation until destruction and runs
 * each key through React. React first switches the objects, if the bus allows that for the kind of
 * event, and then invokes the matching wired event. Presses and releases follow the bus's
 * EnableOnDown and EnableOnUp, while a held key only reaches its wired event.
 */
namespace Vaulters.Run;

/// <summary>Shows its objects only while its own key was the last one pressed, and passes every key on to wired events.</summary>
public sealed class KeyInputEnabler : Component
{
    public Key keyCode;
    public SceneObject[] enableSceneObjects = [];
    /// <summary>Rises by <see cref="addHeightOnIput"/> each time the objects are switched on.</summary>
    public Transform? parentToHeight;
    public float addHeightOnIput;
    public WiredEvent OnDownEvent = new();
    public WiredEvent OnHeldEvent = new();
    public WiredEvent OnUpEvent = new();

    public void SetKeyCode(Key key) => keyCode = key;

    public void DownKeyCodeEvent(Key key) => React(key, KeyboardHandler.Instance.EnableOnDown, OnDownEvent);

    public void HeldKeyCodeEvent(Key key) => React(key, switchesObjects: false, OnHeldEvent);

    public void UpKeyCodeEvent(Key key) => React(key, KeyboardHandler.Instance.EnableOnUp, OnUpEvent);

    public void SetObjectsState(bool state)
    {
        if (state && parentToHeight.Exists())
            parentToHeight.Position += Vector3.Up * addHeightOnIput;

        Owner.SetActive(state);
        enableSceneObjects.SetAllActive(state);
    }

    protected override void OnCreate()
    {
        // Subscribed at creation rather than on enabling, as SetObjectsState can switch off the
        // owner, which must still hear its key to come back.
        KeyboardHandler.DownKeyCodeEvent += DownKeyCodeEvent;
        KeyboardHandler.HeldKeyCodeEvent += HeldKeyCodeEvent;
        KeyboardHandler.UpKeyCodeEvent += UpKeyCodeEvent;
    }

    protected override void OnDestroy()
    {
        KeyboardHandler.DownKeyCodeEvent -= DownKeyCodeEvent;
        KeyboardHandler.HeldKeyCodeEvent -= HeldKeyCodeEvent;
        KeyboardHandler.UpKeyCodeEvent -= UpKeyCodeEvent;
    }

    private void React(Key key, bool switchesObjects, WiredEvent forwarded)
    {
        if (key == Key.None)
            return;

        // With keyCode Q, a press of Q shows the objects and a press of W hides them.
        if (switchesObjects)
            SetObjectsState(key == keyCode);

        forwarded.Invoke();
    }
}
