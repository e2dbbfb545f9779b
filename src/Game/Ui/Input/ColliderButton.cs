namespace Vaulters.Ui;

/// <summary>A button on a 3D object, pressed through the collider on that object.</summary>
public sealed class ColliderButton : Component
{
    private static UiEventSystem? eventSystem;

    /// <summary>A press that falls on the interface does not reach the object behind it.</summary>
    public bool useEventSystem;

    public WiredEvent OnButtonDown = new();
    public WiredEvent OnButtonUp = new();

    /// <summary>Released over the object that was pressed.</summary>
    public WiredEvent OnButtonUpAsButton = new();

    private bool isPressed;

    public static bool IsPointerOverUi => (eventSystem = eventSystem.OrNull() ?? Stage.Find<UiEventSystem>()) is { IsPointerOverUi: true };

    protected override void OnFrame()
    {
        if (Pointer.WasPressed && IsUnderPointer() && !(useEventSystem && IsPointerOverUi))
        {
            isPressed = true;
            OnButtonDown.Invoke();
        }

        if (!Pointer.WasReleased || !isPressed)
            return;
        isPressed = false;
        OnButtonUp.Invoke();
        if (IsUnderPointer())
            OnButtonUpAsButton.Invoke();
    }

    private bool IsUnderPointer() =>
        Camera.Main?.ScreenToRay(Pointer.Position) is { } ray
        && PhysicsWorld.CastRay(ray.Origin, ray.Direction, out var hit)
        && hit.Collider.Owner == Owner;
}
