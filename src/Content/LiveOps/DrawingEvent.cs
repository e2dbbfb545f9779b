using Vaulters.Content.Screens;

namespace Vaulters.Content.LiveOps;

/// <summary>The live-ops event: a launch pad over the sea, a ramp that the player draws, and a target behind obstacles.</summary>
public static class DrawingEvent
{
    public const string SceneName = "Drawing event";

    /// <summary>Metres from the sea up to the pad, on which the world's origin lies.</summary>
    internal const float PadHeight = 40;

    private static Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x3D7BF2), Horizon = Colour.Hex(0xCFEFFF), CloudCover = 0.35f },
        Ambient = Colour.Hex(0xB4B0BC),
        SunBearing = -55,
        FogStart = 450,
        FogEnd = 2600,
    };

    /// <summary>Adds the event's managers to the main scene.</summary>
    public static LiveOpsManager AddManagers()
    {
        var managers = new SceneObject("Live ops");
        managers.Add<LiveOpsTimer>();
        return managers.Add(new LiveOpsManager
        {
            liveOpsType = LiveOpsEnumType.DrawMode,
            missionsParameters =
            [
                new() { engineUpgrade = 20, boostUpgrade = 5, rewardValue = 400 },
                new() { engineUpgrade = 25, boostUpgrade = 8, rewardValue = 700 },
                new() { engineUpgrade = 30, boostUpgrade = 10, rewardValue = 1200 },
            ],
        });
    }

    /// <summary>Makes the event's record for the level list, with its sun in the scene that is being built.</summary>
    public static LevelSelectController.LevelSettings BuildSettings()
    {
        var settings = AssetCache.Get(SceneName, () => Weather).BuildSettings(SceneName);

        // The flights are short, so the camera looks ahead from the lip on.
        settings.disableAutorotationCameraFactor = 0;
        return settings;
    }

    public static void Build()
    {
        var root = new SceneObject(SceneName);
        root.Transform.Position = Vector3.Down * PadHeight;
        var scenery = AssetCache.Get(SceneName, () => new Scenery(SceneName, ramp: null, Archipelago.Sculpt()));
        scenery.Show(root);
        scenery.MakeSolid(root);

        var variants = root.Child("Variants");
        foreach (var (theme, missions) in Missions.Variants)
        {
            var variant = variants.Child(theme.Name);
            foreach (var layOut in missions)
                layOut(new Puzzle(variant.Child("Mission"), theme));
        }

        root.Add(new LiveOpsSceneManager { variantParent = variants.Transform });
        root.Add(new MissionCamera
        {
            sideViewpoint = new(212, 58, -14),
            sideView = new(29, -68.5f, 0),
            smashOffset = new(42, 26, -62),
            fieldOfView = 72,
        });
        DrawnRamp.Build(root.Child("Launch pad", Vector3.Up * PadHeight));
        DrawingBoard.Build(UiCanvas.Create("Canvas-Drawing", order: 2));
    }
}
