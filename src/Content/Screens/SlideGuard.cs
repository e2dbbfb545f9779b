namespace Vaulters.Content.Screens;

/// <summary>Keeps the buttons on a sliding object from being tapped on its way in, or a second time on its way out.</summary>
public sealed class SlideGuard : Component
{
    public GuiRectAnim slide = null!;
    public GroupOpacity group = null!;

    protected override void OnEnable() => group.Interactable = false;

    protected override void OnLateFrame() => group.Interactable = slide.show && !slide.IsAnimating;
}
