using static Vaulters.Run.LevelSelectController;

namespace Vaulters.Run;

/// <summary>Puts up the world that a level asks for around its scene: gravity, sky, ambient light, sun and fog.</summary>
internal static class LevelWorld
{
    public static void ApplyGravityAndSky(LevelSettings level)
    {
        if (Variants.Current.IsSideView)
            PhysicsWorld2D.Gravity = new Vector2(0, level.gravity);
        else
            PhysicsWorld.Gravity = new Vector3(0, level.gravity, 0);

        Atmosphere.Current.Sky = level.skyboxMaterial;
        Atmosphere.Current.Ambient = level.ambientColor;
    }

    /// <summary>The level's own light, or else the default sun.</summary>
    public static void ApplyLight(LevelSettings level, SceneObject? defaultDirectionalLightObject)
    {
        if (!defaultDirectionalLightObject.Exists())
            return;

        var customLight = level.customLightObject.OrNull();
        defaultDirectionalLightObject.SetActive(customLight is null);
        customLight?.SetActive(true);
    }

    public static void ApplyFog(FogSettings fog)
    {
        var atmosphere = Atmosphere.Current;
        atmosphere.FogEnabled = fog.use && QualityManager.InstanceOrNull is not { disableFogIfLQ: true, HqEnabled: false };

        // Also while it is off: high quality may be chosen later, and only switches it on.
        atmosphere.FogColour = fog.color;
        atmosphere.FogStart = fog.startFog;
        atmosphere.FogEnd = fog.endFog;
    }
}
