namespace Vaulters.Engine.Ui;

/// <summary>A value from 0 to 1, rising rightwards or upwards, that the player drags along the object's rectangle.</summary>
public class Slider : Control, IDragHandler
{
    [Designed] private float current;

    [field: Designed] public WiredEvent<float> Changed { get; private set; } = new();

    [field: Designed] public Axis Axis { get; set; }

    /// <summary>A child that the slider anchors at the value.</summary>
    [field: Designed] public UiRect? Handle { get; set; }

    [field: Designed] public Image? Fill { get; set; }

    public float Value
    {
        get => current;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (value == current)
                return;
            current = value;
            ShowValue();
            Changed.Invoke(value);
        }
    }

    /// <summary>How much of the track the handle covers.</summary>
    private protected virtual float Covered => 0;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsPressed && Covered < 1)
            Value = (this.UiRect.FractionAt(pointer.Position)[(int)Axis] - Covered / 2) / (1 - Covered);
    }

    public void OnDragEnded(PointerEvent pointer)
    {
    }

    protected override void OnEnable() => ShowValue();

    private protected void ShowValue()
    {
        Fill?.FillAmount = current;
        if (!Handle.Exists())
            return;
        var (min, max) = (Handle.AnchorMin, Handle.AnchorMax);
        min[(int)Axis] = current * (1 - Covered);
        max[(int)Axis] = min[(int)Axis] + Covered;
        Handle.Placement = Handle.Placement with { AnchorMin = min, AnchorMax = max };
    }
}
