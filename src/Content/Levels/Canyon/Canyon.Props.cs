/*
 * Sets out the props along the canyon's course: the slingshot on the ramp, the villain by the
 * target, a moving train, and then obstacles in order of distance. Positions are course
 * coordinates that must agree by eye with the scenery sculpted in the other half of the class,
 * whose railway constant the train shares.
 */
using Vaulters.Content.Vehicles;

namespace Vaulters.Content.Levels;

public sealed partial class Canyon
{
    protected override void Furnish(Course course, SceneTarget target)
    {
        course.PlaceOnRamp(Slingshot.Build(), course.StartZ);
        course.PlaceAtTarget(Props.Villain(target, height: 13), x: -15, z: -6);
        // From x -36, a shift of 84 reaches x 48, well within the track, which runs 95 to either
        // side.
        course.Place(Props.Shuttling(Props.Solid("Steam train", Frontier.Train), Vector3.Right * 84, seconds: 7), RailwayZ, x: -36);

        course.Place(Props.Prickly("Cactus bed", Cacti.Bed), z: 24);
        course.Place(Props.Blocks(rows: 4, colour: 0xF7CB94), z: 82, x: -2);
        course.Place(Props.Birds(colour: 0x3A3646), z: 112);
        course.Place(Props.Prickly("Cactus bed", Cacti.Bed), z: 116, x: -14);
        course.Place(Dynamite(rows: 4), z: 166, x: 1);
        course.Place(Props.Fence(panels: 5, colour: 0x8A5634), z: 218);
        course.Place(Props.Barrels(rows: 4, colour: 0x9A6238), z: 252);
        course.Place(Props.Billboard(ground: 0xFBF0DA), z: 284);
        course.Place(Props.HayBales(), z: 318);
        course.Place(Dynamite(rows: 3), z: 352);
        // Nothing stands between 352 and 424, which leaves the target at 390 clear. The props from
        // here on lie beyond it, with another gap around the extreme distance of 510.
        course.Place(Props.CrateStack(), z: 424);
        course.Place(Props.Stack("Gold", Smash.Party, rows: 5, () => [Frontier.GoldBar()]), z: 446, x: 2);
        course.Place(Dynamite(rows: 4), z: 484);
        course.Place(Props.Prickly("Cactus bed", Cacti.Bed), z: 566);
    }

    private static SceneObject Dynamite(int rows) => Props.Stack("Dynamite", Smash.Explosion, rows, () => [Frontier.Dynamite()]);
}
