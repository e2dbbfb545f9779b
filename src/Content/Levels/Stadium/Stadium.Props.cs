/*
 * Sets out the stadium's props, mostly in order of their distance z down the course, with x as the
 * offset from the centre line. PlaceOnRamp takes negative z, on the run-up, and PlaceAtTarget
 * counts from the cup. Most distances are plain numbers, so they do not follow when LayPitches
 * moves a pitch.
 */
namespace Vaulters.Content.Levels;

public sealed partial class Stadium
{
    protected override void Furnish(Course course, SceneTarget target)
    {
        course.PlaceOnRamp(Props.LightGate(), z: -60);
        course.PlaceOnRamp(Props.ConfettiCannons(colour: 0xF0446E), z: -4);
        course.Place(Props.Grandstand(colour: 0xF0446E), z: 40, x: 19, turn: 75);
        course.Place(Props.Grandstand(), z: 52, x: -19, turn: -75);
        // Score() already holds its height of 63 and its offset from the board, so it needs only
        // the z that the scoreboard has.
        course.Place(Props.Sign("Score", StadiumModels.Score), ScoreboardSite);

        course.Place(Props.Barrier(), z: 70);
        course.Place(Props.Cones(count: 7), z: 104);
        course.Place(Ball(), z: 150, x: 2);
        course.Place(Props.Dummy(), z: 185, x: -2);
        course.Place(Ball(), z: 205, x: -3);
        course.Place(Props.Trampoline(colour: 0xF0446E), z: 246);
        course.Place(Props.BeachBall(4, 0x5A3FC0, 0x5A3FC0), z: 300);
        course.Place(Props.SlowMotionZone(width: 16, height: 12, depth: 8), z: 338);
        course.Place(Props.Skittles(height: 9), z: 342);
        course.Place(Props.OneOf(Props.Presents(rows: 4), Props.Billboard()), z: 385);
        course.Place(Props.Fence(panels: 6), z: 430);
        course.Place(Props.BeachBall(3, 0xD4F03A, 0xD4F03A), z: 456, x: 3);
        course.Place(Props.Trampoline(), z: 494);
        course.Place(Props.SwimmingPool(width: 26, length: 48), z: 540);
        // This z must stay within the pool, which is 48 long about 540.
        course.Place(Props.Ducks(), z: 545);
        course.Place(Props.BeachBall(3.5f, 0xFF7A1F, 0xFF7A1F), z: 606, x: -2);
        course.Place(Props.Billboard(colour: 0x5A3FC0), z: 650);
        course.Place(Props.Trampoline(colour: 0xFFC828), z: 694);
        course.Place(Props.Skittles(height: 11, band: 0x3558D8), z: 780);
        course.Place(Props.Presents(rows: 4), z: 915);
        course.Place(Ball(), z: 965);
        course.Place(Props.Balloons(), z: 1010, height: 14);
        course.Place(Props.Trampoline(), z: 1070);

        // Whoever overshoots the cup still crosses the line, and finds a prize behind it.
        course.PlaceAtTarget(Props.FinishArch(width: 30, height: 16), z: 30);
        // 1120 + 46 = 1166, which is past the far pad, whose radius is 26, and past the straight's
        // end at 1152. The star hangs over the wall at the same z.
        course.Place(Props.BonusWall(), z: ExtremeSite + 46);
        course.Place(Props.Marker("Prize star", StadiumModels.PrizeStar, farScale: 4), z: ExtremeSite + 46, height: 22);

        course.Place(Props.SlowMotionHoop(radius: 12), z: 250, height: 76);
        course.Place(Props.SlowMotionHoop(radius: 12, colour: 0xF0446E), z: 640, height: 56);

        static SceneObject Ball() => Props.BeachBall(4, 0x23262E, 0xFFFFFF);
    }
}
