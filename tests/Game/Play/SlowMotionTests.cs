/*
 * Makes sure that slowed time returns to normal however a slow-motion zone or a splash ends. The
 * driver or vehicle is aimed into the prop, the test waits until Time.Scale drops, leaves the zone
 * in one particular way and then expects a scale of 1. Time.Scale is global, so a way out that
 * failed to restore it would slow everything that follows.
 */
using Vaulters.Content;

namespace Vaulters.Game.Tests.Play;

public sealed class SlowMotionTests : PlayTest
{
    private static readonly Vector3 Ahead = new(0, 0, 30);

    /// <summary>
    /// FlyThrough leaves by crossing the zone and ComeToRest by the run ending inside it; the other
    /// three cut the stay short from outside.
    /// </summary>
    public enum WayOut { FlyThrough, ComeToRest, Skip, Restart, ZoneVanishes }

    [Theory]
    [InlineData(WayOut.FlyThrough)]
    [InlineData(WayOut.ComeToRest)]
    [InlineData(WayOut.Skip)]
    [InlineData(WayOut.Restart)]
    [InlineData(WayOut.ZoneVanishes)]
    public void Time_is_back_to_normal_after_every_way_out_of_a_zone(WayOut way)
    {
        // The hoop is crossed at 30 units a second, while the wide zone is entered in a slow fall,
        // so that the driver is still inside when the way out is taken.
        if (way == WayOut.FlyThrough)
            FlyDriverAt(OpenWith(() => Props.SlowMotionHoop(), height: 15), Ahead);
        else
            FlyDriverAt(OpenWith(() => Props.SlowMotionZone(60, 20, 30)) + Vector3.Up, new(0, -10, 3));

        RunUntil(() => Time.Scale == 0.2f, seconds: 1);

        if (way == WayOut.Skip)
            GameManager.Instance.ButtonSoftResetGameplay();
        if (way is WayOut.Skip or WayOut.ComeToRest)
            RunToTheEnd();
        if (way == WayOut.Restart)
            Reload();
        // A deactivated zone may not notice the driver leaving, so the deactivation itself has to
        // restore the time.
        if (way == WayOut.ZoneVanishes)
            Stage.Find<SlowMotionTrigger>()!.Owner.SetActive(false);

        // At scale 0.2 a driver flying at 30 covers about 6 units a second, so crossing the hoop
        // needs the longer wait.
        RunSeconds(way == WayOut.FlyThrough ? 2.2f : 0.3f);
        Assert.Equal(1, Time.Scale);
        if (way == WayOut.ComeToRest)
            Assert.Equal(CameraMove.State.finish, CameraMove.Instance.cameraState);
    }

    [Fact]
    public void A_driver_who_falls_into_a_zone_after_the_run_does_not_slow_the_result_page()
    {
        var place = OpenWith(() => Props.SlowMotionZone(60, 20, 30));
        FlyDriverAt(place + Vector3.Up * 60, new(0, -10, 0));
        // Ends the run while the driver is still high above the zone, so that he enters it
        // afterwards.
        GameManager.Instance.EndGameplay();
        RunUntil(() => Driver.physicRagdollEnabled);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_win_inside_a_zone_ends_at_normal_speed()
    {
        // Encloses the target at 400, so the win happens while the zone is slowing time.
        Furnish = (course, _) => course.Place(Props.SlowMotionZone(40, 40, 30), z: 400);
        Open();
        FlyDriverAt(Stage.Find<SceneTarget>()!.EndPos + Vector3.Up * 10, Ahead);
        RunToTheEnd();
        RunSeconds(1);

        Assert.Equal((true, 1), (GameManager.win, Time.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_splash_holds_its_slow_motion_against_other_writers_and_then_lets_go(bool pondVanishes)
    {
        FlyVehicleAt(OpenWith(() => Props.Pond(slowsTime: true)), new(0, -15, 10));
        RunUntil(() => Time.Scale < 1, seconds: 1);
        // Plays another writer that resets the scale; half a second later the splash must have put
        // 0.3 back.
        Time.Scale = 1;
        RunSeconds(0.5f);
        Assert.Equal(0.3f, Time.Scale);
        Assert.NotNull(Stage.FindObject("Water impact"));

        // One row removes the pond in the middle of its slow motion and the other leaves it
        // active; time must recover in both.
        Stage.Find<HitParticle>()!.Owner.SetActive(!pondVanishes);
        RunSeconds(0.6f);
        Assert.Equal(1, Time.Scale);
        RunSeconds(3);
        Assert.Null(Stage.FindObject("Water impact"));
    }
}
