namespace Vaulters.Modes;

/// <summary>Lets the scroll bar that slides the slingshot's view ahead spring back to the slingshot once the finger is lifted.</summary>
public sealed class CameraScrollbar : Component
{
    /// <summary>Scroll-bar units a second.</summary>
    public float returnSpeed = 4;

    private ScrollBar? scrollbar;

    protected override void OnStart() => scrollbar = Get<ScrollBar>();

    protected override void OnFrame()
    {
        if (scrollbar is not null && !Pointer.IsHeld && scrollbar.Value > 0)
            scrollbar.Value = Scalar.MoveTowards(scrollbar.Value, 0, returnSpeed * Time.Delta);
    }
}
