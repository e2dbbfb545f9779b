namespace Vaulters.Content.SideView.Slingshot;

/// <summary>
/// Gives the camera the sky and the light of the place being played: the range is one scene for all ten places, and so has one sky
/// of its own, which a place at dusk or in the snow puts aside.
/// </summary>
internal sealed class PlaceSky : Component
{
    public Sky? sky;
    public Colour ambient = Colour.Hex(0xA8A8A8);

    private Camera? lit;

    protected override void OnStart()
    {
        if (sky is null || Camera.Main is not { } camera)
            return;

        var world = Atmosphere.Current;
        lit = camera;
        camera.atmosphere = new()
        {
            Sky = sky, Ambient = ambient, FogEnabled = world.FogEnabled, FogColour = sky.Horizon, FogStart = world.FogStart, FogEnd = world.FogEnd,
        };
    }

    protected override void OnDestroy()
    {
        if (lit.Exists())
            lit.atmosphere = null;
    }
}
