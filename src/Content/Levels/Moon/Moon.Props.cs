/*
 * Sets out the moon's props: scenery in the sky first, then the ramp, the target and the road. The
 * road repeats one run of five props in five colours, while FillSky hangs asteroids, saucers and a
 * satellite at heights along the flight.
 */
namespace Vaulters.Content.Levels;

public sealed partial class Moon
{
    private const uint Rock = 0x9A94BC;

    protected override void Furnish(Course course, SceneTarget target)
    {
        FillSky(course);
        course.PlaceOnRamp(Props.LightGate(colour: 0x3FE8FF), z: -50);
        course.PlaceAtTarget(Props.Henchman(target, height: 16, suit: 0x4FD65A, cape: 0x9B5DE5), z: -14, x: -33);

        // Each stretch of the road has the same run of things to hit, in a colour of its own.
        foreach (var (i, colour) in ((uint[])[0x3FE0FF, 0xFF6A2B, 0xFF5ED0, 0x4FD65A, 0xA070FF]).Index())
        {
            // The stretches start at 60, 320, 580, 840 and 1100. The last prop stands at 1312,
            // short of the target's pad.
            var z = 60 + i * 260;
            course.Place(Props.Barrels(colour: colour), z);
            course.Place(Props.Blocks(rows: 3, colour: Rock, size: 3.4f), z + 52);
            course.Place(Props.Trampoline(colour: colour), z + 104);
            course.Place(i % 2 == 0 ? Props.FuelBarrels() : Props.Billboard(colour: colour), z + 164);
            course.Place(Props.Stack("Cheeses", Smash.Soft(0xFFC828), rows: 3, () => [BigCheese.Truckle()]), z + 212);
        }
    }

    private static void FillSky(Course course)
    {
        // The distance is built into the model itself, which is then placed at the course's start.
        course.Place(Props.Backdrop("Planet", () => Heavens.RingedPlanet(90).At(-480, 420, 2000)), course.StartZ);
        for (var i = 0; i < 16; i++)
        {
            // The first factor alternates between -1 and 1, so the asteroids take turns on either
            // side of the middle.
            var x = (i % 2 * 2 - 1) * (40 + 14 * Noise.Hash(i, 0));
            var height = 135 + 55 * Noise.Hash(i, 1);
            course.Place(Props.Asteroid(radius: 5 + i % 3 * 2.5f, Rock, seed: i % 3), z: 250 + i * 62, x, height);
        }

        foreach (var (z, x, height) in ((float, float, float)[])[(300, 74, 100), (860, -56, 165), (1290, 50, 58)])
            course.Place(Props.Turning("Saucer", Heavens.Saucer, new(0, 50, 0)), z, x, height);
        course.Place(Props.Turning("Satellite", Heavens.Satellite, new(4, 9, 0)), z: 640, x: 62, height: 190);
    }
}
