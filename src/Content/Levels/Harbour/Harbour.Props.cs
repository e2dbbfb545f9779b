/*
 * Sets out what the player can hit along the harbour's course, from the ramp to beyond the second
 * target. Positions are distances along z, with x for things off the centre line. The gaps in the
 * sequence matter: nothing stands from 428 to 512 or from 574 to 650, which keeps the painted
 * circles around the targets at 470 and 610 free.
 */
namespace Vaulters.Content.Levels;

public sealed partial class Harbour
{
    protected override void Furnish(Course course, SceneTarget target)
    {
        course.PlaceOnRamp(Props.LightGate(), z: -34);
        course.PlaceOnRamp(Props.Cones(), z: -12);

        course.Place(Props.Birds(), z: 40);
        course.Place(Props.CrateStack(), z: 70);
        course.Place(Props.Shredder(), z: 120);
        course.Place(Props.Barrels(rows: 4), z: 164);
        course.Place(Props.Shuttling(Props.Solid("Forklift", Cargo.Forklift), new(18, 0, 0), seconds: 3), z: 196, x: -9);
        course.Place(Containers(rows: 3), z: 228);
        course.Place(Props.WreckingBall(), z: 260);
        course.Place(Props.FuelBarrels(rows: 4), z: 296);
        course.Place(Props.Barrier(width: 18), z: 326);
        course.Place(Props.Shuttling(Props.CrateStack(colour: 0x5FB8D9), new(-10, 0, 0)), z: 356, x: 5);
        course.Place(Containers(rows: 4), z: 392);
        course.Place(Props.Ducks(count: 4), z: 428);
        course.Place(Props.Barrels(rows: 4, colour: 0x22C98A), z: 512);
        course.Place(Containers(rows: 3), z: 546);
        course.Place(Props.Ducks(count: 4), z: 574);
        course.Place(Props.Birds(), z: 650);
    }

    /// <summary>
    /// Container stands on its base, so it is lowered by half its side to centre it. Its length
    /// shrinks from 14 to 8.4.
    /// </summary>
    private static SceneObject Containers(int rows) =>
        Props.Stack("Containers", Smash.Metal, rows, () =>
            [.. Cargo.Liveries.Select(paint => Cargo.Container(paint).At(0, -Cargo.Side / 2, 0).Scaled(1, 1, 0.6f))]);
}
