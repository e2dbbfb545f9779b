namespace Vaulters.Ui;

/// <summary>Switches all interface input off and on. It sits on the object of the event system.</summary>
public sealed class UiInputController : Component
{
    private static UiInputController? instance;

    public WiredEvent<bool> InputStateChanged = new();

    /// <summary>The scene's controller; one is added to the event system when the scene has none.</summary>
    public static UiInputController Instance => instance =
        instance.OrNull() ?? Stage.Find<UiInputController>() ?? Stage.Find<UiEventSystem>()!.Owner.Add<UiInputController>();

    public UiEventSystem? eventSystem => Get<UiEventSystem>();

    public bool IsPointerOverUi => eventSystem is { IsPointerOverUi: true };

    public void SetInputEnabled(bool state)
    {
        if (eventSystem is not { } events)
            return;
        events.Enabled = state;
        InputStateChanged.Invoke(state);
    }

    protected override void OnCreate() => instance = this;
}
