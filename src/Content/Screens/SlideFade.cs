namespace Vaulters.Content.Screens;

/// <summary>Fades an element with its slide: clear at the end it slides from, whole in its place.</summary>
public sealed class SlideFade : Component
{
    public GuiRectAnim slide = null!;
    public GroupOpacity group = null!;

    protected override void OnLateFrame() => group.Alpha = slide.ShownShare;
}
