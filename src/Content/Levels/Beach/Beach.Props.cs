/*
 * Sets out what the vehicle can meet at the beach: the turning rides on the pier, a banner plane,
 * then obstacles and bubbles along the course. Positions give z before x. No obstacle stands
 * between 284 and 344, nor between 378 and 448, which keeps the target distances of 310 and 410
 * clear.
 */
using static Vaulters.Content.Levels.BeachModels;

namespace Vaulters.Content.Levels;

public sealed partial class Beach
{
    /// <summary>
    /// Here Y holds the z along the course. BuildPier puts the stand at the same point, so wheel
    /// and stand move together, but the deck beneath has its own numbers.
    /// </summary>
    private static readonly Vector2 BigWheel = new(-35, 176);

    protected override void Furnish(Course course, SceneTarget target)
    {
        course.Place(Props.Turning("Big wheel", Pier.Wheel, new(0, 0, 9)), BigWheel.Y, BigWheel.X, Pier.HubHeight);
        course.Place(Props.Turning("Carousel", Pier.Carousel, new(0, 30, 0)), z: 142, x: 27);
        course.Place(Props.Detail(Props.BannerPlane()), z: 260, height: 95);
        course.PlaceOnRamp(Props.ConfettiCannons(colour: 0xFF5E8E), z: -4);

        course.Place(Props.Trampoline(colour: 0xFF5E8E), z: 34);
        course.Place(Props.BeachBall(), z: 58, x: -2);
        course.Place(Props.BeachBall(2.6f, 0xFFC61F, 0x22C98A), z: 64, x: 6);
        course.Place(Props.Birds(), z: 104);
        course.Place(Props.Presents(rows: 4), z: 122);
        course.Place(Props.Ducks(count: 3), z: 152);
        course.Place(Props.Balloons(), z: 166, height: 20);
        course.Place(Props.Stack("Melons", Smash.Soft(0xFF4F6E), rows: 4, () => [Melon()]), z: 186);
        course.Place(Props.Trampoline(), z: 220);
        course.Place(Props.Blocks(rows: 4, colour: 0xFF9BB5), z: 262);
        course.Place(Props.BeachBall(3, 0x9B5DE5, 0xFF8A24), z: 284, x: 3);
        course.Place(Props.Trampoline(colour: 0xFF8A24), z: 344);
        course.Place(Props.Barrels(rows: 4, colour: 0x9A6238), z: 378);
        course.Place(Props.Stack("Treasure", Smash.Party, rows: 3, () => [TreasureChest()]), z: 448);
        foreach (var (z, x, height) in ((float, float, float)[])[(84, 5, 22), (96, -4, 34), (112, 1, 27), (214, -5, 24), (236, 3, 32)])
            course.Place(Props.Bubble(), z, x, height);
    }
}
