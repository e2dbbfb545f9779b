/*
 * Sets out what the vehicle can meet on and over the runway: hot-air balloons from a table, a few
 * moving or airborne extras, then a row of obstacles in rising z. Positions here give z, the
 * distance along the course, before x. Furnish relies on constants and colours that the scenery
 * uses too, so the two must be kept in step.
 */
using Vaulters.Content.Sounds;
using Vaulters.Content.Vehicles;

namespace Vaulters.Content.Levels;

public sealed partial class Airfield
{
    /// <summary>
    /// The balloons alternate between left and right, and are at least 38 from the middle, well
    /// outside the runway's half width of 17.
    /// </summary>
    private static readonly (float Z, float X, float Height, uint Colour, uint Second)[] Balloons =
    [
        (60, -38, 34, 0xF0442E, 0xFFD02B), (150, 46, 62, 0x9B5DE5, 0xFFFFFF), (300, -40, 70, 0x17B890, 0xFFD02B),
        (400, 42, 84, 0xFF5E8E, 0xFFFFFF), (520, -52, 48, 0x1F8FE0, 0xFFFFFF), (660, 44, 60, 0xFF8A24, 0x9B5DE5),
        (780, -42, 66, 0xF0442E, 0xFFFFFF), (1060, 52, 44, 0x17B890, 0xFFFFFF), (1200, -56, 56, 0xFFD02B, 0x1F8FE0),
    ];

    protected override void Furnish(Course course, SceneTarget target)
    {
        foreach (var (z, x, height, colour, second) in Balloons)
            course.Place(Props.HotAirBalloon(colour, second, size: 28, drift: new(0, 0.3f, 0.4f)), z, x, height);
        course.Place(Props.Airliner(heading: 8, speed: 34), z: 120, x: 62, height: 52);
        course.Place(Props.Detail(Props.BannerPlane()), z: 480, height: 150);
        // Stands on the mast of the full-size control tower that FillAprons places at x = 42, z =
        // 220. Move both together; a scaled tower would need a scaled height.
        course.Place(Props.Turning("Radar", AirfieldModels.Radar, new(0, 70, 0)), z: 220, x: 42, height: AirfieldModels.TowerHeight);
        course.PlaceOnRamp(Props.Loudspeaker(SoundBank.For(SfxManager.ClipType.flag), colour: 0xFF6A1F), course.StartZ + 30, x: -6.5f);

        // The row leaves gaps round the two target sites: nothing stands between 920 and 1040, nor
        // between 1185 and 1335.
        course.Place(Props.ForNarrowVehicles(Props.Cones(count: 8)), z: 60);
        course.Place(Luggage(rows: 4), z: 125);
        course.Place(Props.Barrier(width: 16), z: 170);
        course.Place(Props.Trampoline(colour: 0xFF6A1F), z: 225);
        course.Place(Props.FuelBarrels(), z: 270);
        course.Place(Props.Birds(), z: 318);
        course.Place(Props.CrateStack(), z: 362);
        course.Place(Props.Balloons(), z: 415, height: 12);
        course.Place(Props.Spikes(width: 8), z: 440, x: 11);
        course.Place(Luggage(rows: 5), z: 465);
        course.Place(Props.Trampoline(), z: 520);
        course.Place(Props.Billboard(), z: 570);
        course.Place(Props.FuelBarrels(rows: 4), z: 620);
        // Using nameof keeps the key equal to the class name if Roadster is renamed.
        course.Place(Props.ByVehicle(Props.Barrels(), (nameof(Roadster), Props.Presents())), z: 668);
        course.Place(Props.GlassPane(), z: 720);
        course.Place(Luggage(rows: 4), z: 768);
        course.Place(Props.Trampoline(colour: 0x17B890), z: 820);
        course.Place(Props.CrateStack(colour: 0x7F9A58), z: 868);
        course.Place(Props.FuelBarrels(), z: 920);
        course.Place(Props.Cones(count: 8), z: 1040);
        course.Place(Luggage(rows: 4), z: 1080);
        course.Place(Props.Trampoline(), z: 1130);
        course.Place(Props.FuelBarrels(), z: 1185);
        course.Place(Props.Billboard(colour: 0x1F8FE0), z: 1335);
    }

    /// <summary>
    /// The callback builds one suitcase for each livery, so a new livery also adds a suitcase
    /// model.
    /// </summary>
    private static SceneObject Luggage(int rows) =>
        Props.Stack("Luggage", Smash.Party, rows, () => [.. Liveries.Select(AirfieldModels.Suitcase)]);
}
