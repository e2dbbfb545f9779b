/*
 * Checks three small helpers of the result and garage screens: a marker that widens, a controller
 * that fires particle bursts in turn, and the ranking behind the garage's bars. The tests build
 * bare scene objects, or use static values, without opening the main scene. Time moves only
 * through RunFrames and RunSeconds, so the moments checked are exact.
 */
namespace Vaulters.Game.Tests.Economy;

public sealed class ResultExtrasTests : EngineTest
{
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 200)]
    public void A_marker_grows_across_the_course_in_real_time_and_slowly_on_the_ground(bool onRamp, float widthAfterASecond)
    {
        var marker = new SceneObject("Marker").Add<Marker>();
        marker.Transform.LocalScale = new(3, 1, 1);
        // With game time stopped, only growth that runs on real time can reach the expected width.
        Time.Scale = 0;
        RunFrames(1);
        Assert.False(marker.Owner.IsActive);

        marker.Show(new(7, 2, 90), onRamp);
        RunSeconds(1);

        // Show drops the X of 7 and keeps Y and Z, which centres the marker across the course.
        Assert.Equal(new Vector3(0, 2, 90), marker.Transform.Position);
        Assert.Equal(widthAfterASecond, marker.Transform.LocalScale.X, widthAfterASecond / 20);
    }

    [Fact]
    public void Bursts_fire_in_turn_and_no_faster_for_being_enabled_twice()
    {
        var controller = new SceneObject("Bursts").Add(new ResultPageParticleController { renderTextureObject = new("Picture") });
        ParticleEmitter[] bursts = [.. Enumerable.Range(0, 2)
            .Select(_ => new SceneObject("Burst", controller.Owner).Add(new ParticleEmitter { playsAtStart = false }))];

        controller.Enable();
        RunSeconds(0.4f);
        controller.Enable();
        RunSeconds(0.4f);
        // At 0.8 seconds nothing plays yet. The first burst comes by 1.0 and the second by 1.8,
        // counted from the first Enable.
        Assert.DoesNotContain(bursts, burst => burst.IsPlaying);
        RunSeconds(0.2f);
        Assert.Equal([true, false], bursts.Select(burst => burst.IsPlaying));
        RunSeconds(0.8f);
        Assert.True(bursts[1].IsPlaying);

        controller.Disable();
        Assert.False(controller.renderTextureObject.IsActive || bursts[0].Owner.IsActive);
    }

    [Fact]
    public void The_garages_bars_rank_speed_up_and_weight_down()
    {
        CarParameterValues.Init();
        foreach (var (car, value) in new float[] { 1, 2, 5 }.Index())
        {
            CarParameterValues.AddValue(car, CarParameterValues.ValueType.SPEED, value);
            CarParameterValues.AddValue(car, CarParameterValues.ValueType.WEIGHT, value);
        }

        // Speed 2 between 1 and 5 gives (2 - 1) / (5 - 1) = 0.25, and weight is the complement,
        // 0.75.
        Assert.Equal([(0, 1), (0.25f, 0.75f), (1, 0)],
            Enumerable.Range(0, 3).Select(car => (CarParameterValues.GetValuePercent(car, 0), CarParameterValues.GetValuePercent(car, 1))));
    }
}
