namespace Vaulters.Engine.Ui;

/// <summary>A switch that each tap turns over.</summary>
public sealed class Toggle : Control, ITapHandler
{
    [Designed] private bool isOn;

    /// <summary>Raised on every change, whether by a tap or by code.</summary>
    [field: Designed] public WiredEvent<bool> Changed { get; private set; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    [field: Designed] public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            Mark?.SetActive(isOn);
            Changed.Invoke(isOn);
        }
    }

    public void OnTap(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    protected override void OnCreate() => Mark?.SetActive(isOn);
}
