/*
 * Scrolls by moving Content's anchored Y, the offset, which is 0 at the top of the list and Range
 * at its bottom. Drags change the offset directly and may pull it past either end, while the wheel
 * and VerticalPosition go through ScrollTo, which clamps it and stops any glide. Each late frame a
 * pressed bar sets the position; otherwise an undragged list glides or springs back. The bar is
 * then updated from the result.
 */
namespace Vaulters.Engine.Ui;

/// <summary>A window onto a taller list, moved by drag and wheel. Flung, it glides on; pulled past its end, it springs back.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    public const float PixelsPerNotch = 180;

    private const float SpeedLeftAfterASecond = 0.05f;
    private const float RestingSpeed = 10;
    private const float SpringRate = 0.2f;
    private const float OverpullRate = 0.35f;

    private float speed;
    private bool isDragged;

    /// <summary>A child that is anchored and pivoted at its top.</summary>
    [field: Designed] public UiRect Content { get; set; } = null!;

    [field: Designed] public ScrollBar? Bar { get; set; }

    /// <summary>1 at the top of the list, 0 at its bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set
        {
            // Fit comes before Range is read, so that a size it changes counts in the new
            // position.
            Content.Get<SizeToContent>()?.Fit();
            ScrollTo(float.IsNaN(value) ? 0 : (1 - value) * Range);
        }
    }

    private float Range => Math.Max(0, Content.Size.Y - this.UiRect.Size.Y);

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    /// <summary>
    /// Signed distance past an end: with a Range of 1800, an offset of 1850 gives 50 and one of -30
    /// gives -30.
    /// </summary>
    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    public void OnDrag(PointerEvent pointer)
    {
        isDragged = true;
        Offset += pointer.Delta.Y * (Overshoot == 0 ? 1 : OverpullRate);
        speed = (speed + pointer.Delta.Y / Time.RealDelta) / 2;
    }

    public void OnDragEnded(PointerEvent pointer) => isDragged = false;

    public void OnWheel(float notches) => ScrollTo(Offset - notches * PixelsPerNotch);

    protected override void OnCreate() => this.UiRect.ClipsChildren = true;

    protected override void OnDisable() => (isDragged, speed) = (false, 0);

    protected override void OnLateFrame()
    {
        if (Bar is { IsPressed: true })
            VerticalPosition = Bar.Value;
        else if (!isDragged)
            Glide();
        // The handle covers the visible share: a 600 pixel window on 2400 pixels of content has a
        // Range of 1800, giving 0.25.
        Bar?.HandleShare = Range > 0 ? 1 - Range / Content.Size.Y : 1;
        Bar?.Value = VerticalPosition;
    }

    private void ScrollTo(float offset) => (Offset, speed) = (Math.Clamp(offset, 0, Range), 0);

    private void Glide()
    {
        var overshoot = Overshoot;
        if (overshoot != 0)
        {
            speed = 0;
            // An overshoot of 100 shrinks to 80, then 64; below one pixel it is removed whole,
            // since shrinking by a share alone would tail off slowly.
            Offset -= Math.Abs(overshoot) < 1 ? overshoot : overshoot * SpringRate;
        }
        else if (Math.Abs(speed) > RestingSpeed)
        {
            Offset += speed * Time.RealDelta;
            // Raising to the elapsed time makes the decay independent of frame rate: 1000 falls to
            // 50 after one second.
            speed *= MathF.Pow(SpeedLeftAfterASecond, Time.RealDelta);
        }
    }
}
