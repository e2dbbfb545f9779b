using Vaulters.Content.Screens;

namespace Vaulters.Content.SideView.Slingshot;

/// <summary>The slingshot's touch area: most of the screen, under every button, so that a finger anywhere in the world takes the band.</summary>
internal static class SlingshotTouch
{
    private const float Top = 360;
    private const float Bottom = 200;

    public static void Build(SceneObject canvas, SlingshotController slingshot)
    {
        var area = canvas.AddRect("Slingshot", Placement.Fill(0, Top, 0, Bottom));
        area.Add<TouchArea>();
        var relay = area.Add<PressRelay>();
        relay.pressed.Wire(slingshot.OnSlingshotDown);
        relay.released.Wire(slingshot.OnSlingshotUp);
    }
}
