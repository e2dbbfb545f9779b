namespace Vaulters.Ui;

/// <summary>Starts the run as the finger goes down on its button, so that the same press is already on the throttle.</summary>
public sealed class TapToPlay : Component, IPressHandler
{
    /// <summary>Kept away during the upgrade lesson, when no press can start a run.</summary>
    public SceneObject? invitation;

    private Button button = null!;
    private bool isPressed;

    public void OnPress(PointerEvent pointer)
    {
        isPressed = true;
        GameManager.Instance.StartGameplay();
    }

    public void OnRelease(PointerEvent pointer) => isPressed = false;

    protected override void OnEnable()
    {
        button = Require<Button>();
        button.Interactable = isPressed = false;
    }

    protected override void OnStart() => invitation?.SetActive(!GameTutorial.IsThirdTutorialEnabled);

    /// <summary>A press that came while the vehicle or the level was still loading starts the run as soon as both are there.</summary>
    protected override void OnFrame()
    {
        button.Interactable = !GameManager.IsStillLoading && !GameTutorial.IsThirdTutorialEnabled;
        if (isPressed)
            GameManager.Instance.StartGameplay();
    }
}
