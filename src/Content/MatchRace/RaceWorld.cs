using static Vaulters.Ui.BoardManager;

namespace Vaulters.Content.MatchRace;

/// <summary>
/// The race as the camera sees it: a bright day, hills on either hand and mountains ahead, and the two racers side by side,
/// seen from behind and above, so that the grounds to come run up the tall picture and a rival close behind is still in it.
/// </summary>
public static class RaceWorld
{
    /// <summary>World units a second at full speed on a vehicle's own ground.</summary>
    public const float RaceSpeed = 14;

    private const float FieldOfView = 55;

    /// <summary>Metres of shadow up the course: as far as a racer's shadow reads, which keeps the shadows crisp and cheap.</summary>
    private const float ShadowReach = 70;

    /// <summary>
    /// The course runs straight away from the lens, so every chunk of the row would be in view: past this the haze has hidden
    /// them anyway, and they are not drawn.
    /// </summary>
    private const float Sight = 460;

    /// <summary>Between the lanes, behind the player and high enough to see a few metres behind it.</summary>
    private static readonly Vector3 RaceFraming = new(-12.5f, 8.8f, Lanes.Opponent / 2);

    /// <summary>On the picker the camera stands back and low, so that the racers show high up, between the title and the panels.</summary>
    private static readonly Vector3 PickerFraming = new(-18, 7, Lanes.Opponent / 2);

    /// <summary>Where the lens looks, from the player: up the course, between the two lanes.</summary>
    private static readonly Vector3 Look = new(3, 0, Lanes.Opponent / 2);

    private static readonly Weather Day = new()
    {
        Sky = new() { Zenith = Colour.Hex(0x2F86F0), Horizon = Colour.Hex(0xC6E9FF), CloudCover = 0.5f },
        Ambient = Colour.Hex(0xB2B6C4),
        SunHeight = 52,
        SunBearing = 35,
        FogStart = 130,
        FogEnd = 440,
    };

    public static Camera Build()
    {
        Atmosphere.Current.Sky = Day.Sky;
        Atmosphere.Current.Ambient = Day.Ambient;
        (Atmosphere.Current.FogEnabled, Atmosphere.Current.FogColour) = (true, Day.Sky.Horizon);
        (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (Day.FogStart, Day.FogEnd);
        Quality.ShadowDistance = ShadowReach;
        var sun = Day.BuildSun("Sun");
        sun.SetActive(true);

        var rig = new SceneObject("Race camera");
        rig.Transform.Position = PickerFraming;
        var lens = rig.Child("Lens", euler: Quaternion.Looking(Look - RaceFraming).Euler);
        lens.Tag = Camera.MainTag;
        var camera = lens.Add(new Camera { fieldOfView = FieldOfView, farClip = Sight });
        rig.Add(new CameraFollow
        {
            mainCamera = camera,
            targetDelta = PickerFraming,
            smoothDamp = 0.12f,
            useSmoothDamp3D = true,
            // The height follows slowly, so that a drop into a canyon or a balloon's climb does not toss the picture about.
            smoothDamp3D = new(0.08f, 0.6f, 0.3f),
            boardParams =
            [
                new() { board = Board.playMenu, cameraDelta = PickerFraming, cameraDeltaSpeed = 2 },
                new() { board = Board.carSelect, cameraDelta = PickerFraming, cameraDeltaSpeed = 2 },
                new() { board = Board.gamePlay, cameraDelta = RaceFraming, cameraDeltaSpeed = 1.6f },
                new() { board = Board.resultPage, cameraDelta = PickerFraming, cameraDeltaSpeed = 1 },
            ],
        });
        Horizon.Build(camera);
        return camera;
    }
}
