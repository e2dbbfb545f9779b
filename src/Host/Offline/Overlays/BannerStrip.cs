namespace Vaulters.Host.Offline;

/// <summary>The strip along the bottom that holds a banner. A press on it never reaches the game.</summary>
public sealed class BannerStrip : Overlay
{
    public const float Height = 150;

    private PointerShield? shield;

    /// <param name="fill">Draws the banner on the object it is given, which covers the strip.</param>
    public static BannerStrip Open(Action<SceneObject> fill)
    {
        var strip = new BannerStrip();
        var banner = strip.Raise(LowestOrder, isModal: false, Height).AddRect("Banner", Placement.AcrossBottom(0, Height));
        banner.Add(new Image { Colour = Theme.Ink, TakesPointer = true });
        fill(banner);
        return strip;
    }

    public void Close() => SlideAway();

    protected override void OnEnable() => shield = new PointerShield(new Rect(0, 0, Screen.Width, Height));

    protected override void OnDisable() => shield?.Dispose();
}
