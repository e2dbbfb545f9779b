namespace Vaulters.Engine.Ui;

/// <summary>A slider whose handle stretches over a share of its track.</summary>
public sealed class ScrollBar : Slider
{
    [field: Designed]
    public float HandleShare
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ShowValue();
        }
    } = 0.2f;

    private protected override float Covered => HandleShare;
}
