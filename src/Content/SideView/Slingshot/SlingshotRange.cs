using Vaulters.Engine.Physics2D;

namespace Vaulters.Content.SideView.Slingshot;

/// <summary>
/// The slingshot's scene: a pit with the slingshot at its lip, and beyond it one of ten places, each a level, with the cars to break.
/// Lengths are metres along x from the slingshot; the ground beyond the pit lies at y = 0.
/// </summary>
public static class SlingshotRange
{
    public const string SceneName = "Slingshot range";
    public const float PitFloor = -22;

    private const float PitBack = -34;
    private const float LandBehind = 60;
    private const float PitLip = 3;
    private const float GroundBelow = -60;
    // The ground is cut just in front of the range, so that its layers show under the grass as in a cut-away, and runs far back
    // under the scenery.
    private const float GroundFront = -5;
    private const float GroundBack = 40;
    private const float TrackHalfWidth = 2.2f;
    private const float PitWall = 14;
    private const float RunOutBeyondView = 70;

    private static Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x2F86F0), Horizon = Colour.Hex(0xD2EEFF), CloudCover = 0.35f },
        SunBearing = -40,
        FogStart = 300,
        FogEnd = 1600,
    };

    public static void Register() => Stage.Register(SceneName, Build);

    public static LevelSelectController.LevelSettings BuildSettings()
    {
        var settings = AssetCache.Get(SceneName, () => Weather).BuildSettings(SceneName);
        settings.prefsID = 801;
        settings.predefinedEngineLevel = 0;
        return settings;
    }

    public static void Build()
    {
        var root = new SceneObject(SceneName);
        var variants = root.Child("Variants");
        foreach (var place in Places.All)
        {
            // A variant's children are its missions, and a place has one; its ground goes with it.
            var mission = variants.Child(place.Name).Child("Mission");
            BuildGround(mission, place);
            place.LayOut(new Yard(mission, place));
        }

        root.Add(new LiveOpsSceneManager
        {
            variantParent = variants.Transform,
            cameraMaxX = [.. Places.All.Select(place => place.CameraMaxX)],
        });
        var slingshot = Launcher.Build(root);
        SlingshotTouch.Build(UiCanvas.Create("Canvas-Slingshot", order: 0).Owner, slingshot);
        AddDrop(root);
    }

    /// <summary>The height of the ground at x in a place, the pit and its ponds included.</summary>
    public static float GroundAt(Place place, float x)
    {
        if (x < PitLip)
            return PitFloor;
        foreach (var pond in place.Ponds)
        {
            if (x > pond.From && x < pond.To)
                return -Pond.Depth;
        }

        return place.Relief(x);
    }

    private static Vector2[] GroundPath(Place place)
    {
        var end = place.CameraMaxX + RunOutBeyondView;
        List<Vector2> path =
        [
            new(PitBack - LandBehind, 30), new(PitBack - LandBehind, 0), new(PitBack, 0), new(PitBack, PitFloor),
            new(PitLip - 0.5f, PitFloor), new(PitLip, place.Relief(PitLip)),
        ];
        for (var x = PitLip + 1; x <= end; x += 1)
            path.Add(new(x, GroundAt(place, x)));
        path.Add(new(end + 0.5f, 30));
        return [.. path];
    }

    private static void BuildGround(SceneObject variant, Place place)
    {
        var path = GroundPath(place);
        var ground = variant.Child("Ground");
        ground.Layer = Layers.Named(CarController.GroundLayerName);
        ground.Add(new ChainCollider2D { Points = path, Surface = new Surface2D(friction: 0.8f) });
        ground.Show($"{place.Name} ground", () => GroundShape(place, path));
        variant.Child("Backdrop").Show($"{place.Name} backdrop", place.Backdrop);
        variant.Add(new PlaceSky { sky = place.Sky, ambient = place.Ambient });

        foreach (var pond in place.Ponds)
        {
            var water = variant.Child("Pond", new((pond.From + pond.To) / 2, -Pond.Depth, 0));
            water.Add(new BoxCollider2D { Size = new(pond.To - pond.From, Pond.Depth * 1.2f), IsTrigger = true });
            water.Add(new TriggerReset { playWaterSound = true });
        }
    }

    private static Shape GroundShape(Place place, Vector2[] path)
    {
        const float Deep = GroundBack - GroundFront;
        const float Middle = (GroundBack + GroundFront) / 2;
        var palette = place.Palette;
        // The foot of the cut is the place's own earth, deep and dark with a little of its rock in it: a grey band there read as a
        // floor of some other world under the canyon.
        var bedrock = Paint.Blend(palette.Earth, palette.Rock, 0.2f).Darker(0.34f);
        Vector2[] body = [.. path, new(path[^1].X, GroundBelow), new(path[0].X, GroundBelow)];
        var surface = path.Where(point => point.X >= PitLip && point.Y < 29).ToArray();
        Vector2[] behind = [new(PitBack - LandBehind, 0), new(PitBack, 0)];
        List<Shape> parts =
        [
            Extrude(body, Deep, palette.Earth).At(0, 0, Middle),
            Extrude(Band(surface, -0.05f, 0.7f), Deep + 0.3f, palette.Grass).Mottled(0.03f).At(0, 0, Middle),
            Extrude(Band(behind, -0.05f, 0.7f), Deep + 0.3f, palette.Grass).At(0, 0, Middle),
            // A worn track where the cars stand, and the layers of the cut.
            Extrude(Band(surface, -0.08f, 0.2f), TrackHalfWidth * 2, palette.Earth.Lighter(0.28f)).Mottled(0.04f).At(0, 0, 0),
            Extrude(Band(surface, 2.5f, 1.6f), 0.2f, palette.Earth.Darker(0.12f)).At(0, 0, GroundFront - 0.05f),
            Extrude(Band(surface, 7, 3), 0.2f, palette.Earth.Darker(0.22f)).At(0, 0, GroundFront - 0.05f),
            Extrude(Band(surface, 15, 40), 0.2f, bedrock).At(0, 0, GroundFront - 0.05f),
            Box(-PitBack + PitLip, 0.6f, Deep + 0.2f, palette.Earth.Darker(0.3f)).At((PitBack + PitLip) / 2, PitFloor + 0.2f, Middle),
        ];
        // The pit's far wall, in the layers of the cut, so that it reads as a hole in the ground and not as a gap in the world.
        Vector2[] pit = [new(PitBack, 0), new(PitLip, 0)];
        foreach (var (below, thickness, paint) in new[]
        {
            (0f, 2.5f, palette.Earth), (2.5f, 4.5f, palette.Earth.Darker(0.12f)), (7f, 8f, palette.Earth.Darker(0.22f)),
            (15f, -PitFloor - 15, bedrock),
        })
            parts.Add(Extrude(Band(pit, below, thickness), 1, paint).Mottled(0.04f).At(0, 0, PitWall));
        var dice = new SeededDice(place.Name.Length);
        for (var x = PitLip + 4; x < path[^1].X; x += dice.Range(6, 14))
            parts.Add(Landforms.Rock(dice.Range(0.4f, 1.1f), palette.Rock, seed: (int)x).At(x, place.Relief(x) - 0.1f, dice.Range(-4.5f, -3)));
        foreach (var pond in place.Ponds)
            parts.Add(Box(pond.To - pond.From + 0.6f, Pond.Depth - 0.4f, Deep - 0.4f, palette.Water).At((pond.From + pond.To) / 2, -Pond.Depth / 2 - 0.2f, Middle));
        return [.. parts];
    }

    /// <summary>A band under the surface, from <paramref name="below"/> metres under it, <paramref name="thickness"/> thick.</summary>
    private static Vector2[] Band(Vector2[] surface, float below, float thickness) =>
        [.. surface.Select(point => point - new Vector2(0, below)), .. surface.Reverse().Select(point => point - new Vector2(0, below + thickness))];

    /// <summary>Whatever leaves the range, however fast, falls into this and is done with.</summary>
    private static void AddDrop(SceneObject root)
    {
        const float Reach = 3000;
        var drop = root.Child("Drop", new(0, GroundBelow - 20, 0));
        drop.Add(new BoxCollider2D { Size = new(Reach, 10), IsTrigger = true });
        drop.Add<TriggerReset>();
    }
}
