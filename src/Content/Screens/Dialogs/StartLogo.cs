/*
 * Stacks rays, glow and logo on a backdrop and puts one GroupOpacity on that layer, so that
 * StartLogoController, on the root outside it, can fade them together.
 */
namespace Vaulters.Content.Screens;

/// <summary>The game's name over the whole screen, at launch.</summary>
internal static class StartLogo
{
    public static void Build(SceneObject canvas)
    {
        var root = canvas.AddRect("Start logo");
        var layer = root.AddBackdrop().Owner;
        layer.AddRays(Placement.Centred(2200, 2200, y: 60), Colour.White.WithAlpha(0.3f));
        layer.AddIcon("glow", Placement.Centred(1400, 1400, y: 60), Colour.White.WithAlpha(0.45f));
        layer.AddIcon("logo", Placement.Centred(980, 640, y: 100));
        root.Add(new StartLogoController { canvasGroup = layer.Add<GroupOpacity>() });
    }
}
