namespace Vaulters.Engine.Ui;

/// <summary>Raises an event when it is tapped.</summary>
public sealed class Button : Control, ITapHandler
{
    [field: Designed] public WiredEvent Clicked { get; private set; } = new();

    public void OnTap(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Invoke();
    }
}
